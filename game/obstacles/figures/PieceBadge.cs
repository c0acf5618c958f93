/*
 * Polls the level each frame for the piece on the creature's cell and boils it down to a Likeness,
 * which is null when nothing should be shown. OnFrame compares that with the last one shown and
 * rebuilds the picture only when they differ. The medallion is spawned by itself in the scene and
 * not under the creature, so OnDisabled has to destroy it.
 */
namespace Brazzle.Game;

/// <summary>Shows the piece that a creature hides, small in the corner of its cell, since that piece can still be matched.</summary>
internal sealed class PieceBadge : Component
{
    private const float PieceScale = 0.36f, PopSeconds = 0.2f, SeatedDistance = 0.25f;
    private static readonly Vector2 Corner = new(0.29f, -0.29f);

    private Ghost creature = null!;
    private SceneObject? badge;
    private Likeness? shown;

    protected override void OnCreated() => creature = owner.Get<Ghost>();

    protected override void OnDisabled() => badge?.Destroy();

    protected override void OnFrame()
    {
        var hidden = HiddenPiece();
        // Likeness is a record struct, so this compares cell, colour, bomb and mark by value: a
        // silver piece turning from vertical to horizontal rebuilds the badge, an unchanged piece
        // does not.
        if (hidden == shown) return;
        shown = hidden;
        badge?.Destroy();
        badge = hidden is { } likeness ? Show(likeness) : null;
    }

    // It stands apart from the creature, which turns and mirrors.
    private static SceneObject Show(Likeness piece)
    {
        var picture = Picture(piece).Scaled(PieceScale);
        if (piece.Mark is { } mark) picture.FindChild(mark)?.isActive = true;
        var place = piece.Cell.Position.XY + Corner;
        var medallion = SceneObject.Picture("creatures/medallion").With(picture).At(place).OnBoard(DrawOrder.Debris).Scaled(0).Spawn();
        medallion.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        return medallion;
    }

    private static SceneObject Picture(Likeness piece) =>
        piece.IsBomb ? Rig.OfPart("obstacles/bomb", piece.Color) : Rig.Of($"jewels/{piece.Color}");

    private Likeness? HiddenPiece()
    {
        var cell = creature.Cell;
        // More than 0.25 units from the centre of its cell the creature counts as under way, and
        // the badge is gone until it is seated.
        if (creature.isDestroyed || Vector2.Distance(owner.position.XY, cell.Position.XY) > SeatedDistance) return null;
        var piece = GameManager.current.level.GetJewel(cell);
        if (piece is not { IsColored: true, IsDestroyed: false } || !(piece.IsLanded || piece.IsBouncing)) return null;
        var mark = piece.PowerUp switch
        {
            PowerUps.Gold => "gold",
            PowerUps.Silver => piece.Horizontal ? "horizontal" : "vertical",
            _ => null,
        };
        return new Likeness(cell, piece.color, piece.IsBomb, mark);
    }

    private readonly record struct Likeness(Cell Cell, string Color, bool IsBomb, string? Mark);
}
