/*
 * Plays one match on a seen board and inspects the draw list at two moments: when the struck
 * jewel's body is hidden, and when its refill is partly inside.
 */
namespace Brazzle.Tests;

public sealed class BoardLookTests
{
    [Fact]
    public void A_match_leaves_no_empty_frame_and_its_refill_is_never_drawn_above_the_board()
    {
        using var board = new BoardFixture("b b . b . . .\n. . . . . . .\n. . . . . . .", isSeen: true);
        var list = new DrawList();
        var struck = board[0, 2];
        var rim = board.Board.GameCamera.WorldToScreen(new Vector2(0, 2.5f)).Y;

        board.BeginSwap(3, 2, 2, 2);
        board.RunUntil(() => struck.Body is { isActive: false });
        Assert.Equal(3, Jewels().Count(item => item.Picture == Sprite.Named("jewels/blue#body")));

        // The rim lies at 2.5, half a cell above the top row's centre, so a jewel just under 2.9
        // still straddles it and must be clipped there.
        board.RunUntil(() => board.Level.GetJewel(0, 2) is { IsDestroyed: false, owner.position.Y: < 2.9f });
        var entering = Jewels().Where(item => item.Transform.Translation.Y > rim).ToList();
        Assert.NotEmpty(entering);
        Assert.All(entering, item => Assert.Equal(rim, item.Clip.Max.Y, tolerance: 1));

        IEnumerable<DrawItem> Jewels()
        {
            list.Fill(board.World);
            return Enumerable.Range(0, list.Count).Select(i => list[i]).Where(item => IsJewel(item.Picture));
        }
    }

    private static bool IsJewel(IPicture picture) => $"{picture}".StartsWith("jewels/", StringComparison.Ordinal);
}
