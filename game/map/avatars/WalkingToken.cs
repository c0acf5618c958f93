namespace Brazzle.Game;

/// <summary>A player's picture on a map, which walks a share of its remaining way on each frame.</summary>
/// <param name="pictureSize">The side of the square that a picture is fitted into.</param>
public abstract class WalkingToken(float pictureSize) : Component
{
    private const float ArrivalDistance = 0.1f;

    public string UserId { get; set; } = "";
    public required SpriteRenderer PictureRenderer { get; init; }
    public bool IsMoving { get; private set; }
    public Vector3 destination { get; private set; }

    /// <summary>What is drawn around the picture.</summary>
    protected abstract SceneObject Rim { get; }

    public void MoveAvatar(float x, float y, float z) => MoveAvatar(new Vector3(x, y, z));

    public void MoveAvatar(Vector3 target) => (destination, IsMoving) = (target, true);

    public void SetPicture(Sprite sprite) => Fit(sprite, null, sprite.Size);

    public virtual void SetPicture(Photo photo) => Fit(null, photo, new Vector2(photo.Width, photo.Height));

    /// <summary>The picture gets this order and its rim the next; whatever else is put on the token goes over both.</summary>
    public void SetLayerOrder(int order)
    {
        PictureRenderer.owner.sortingOrder = order;
        Rim.sortingOrder = order + 1;
        owner.sortingOrder = order + 2;
    }

    /// <summary>Covers a share of the way: the frame's time plus <paramref name="haste"/>. Returns the way that is left.</summary>
    protected float Walk(float haste)
    {
        owner.position = Vector3.Lerp(owner.position, destination, Math.Clamp(Clock.Delta + haste, 0, 1));
        var remaining = Vector3.Distance(owner.position, destination);
        IsMoving = remaining >= ArrivalDistance;
        return remaining;
    }

    private void Fit(Sprite? sprite, Photo? photo, Vector2 size)
    {
        (PictureRenderer.sprite, PictureRenderer.photo) = (sprite, photo);
        PictureRenderer.owner.Scaled(ScaleFor(size.X), ScaleFor(size.Y));
    }

    private float ScaleFor(float side) => side > 0 ? pictureSize * IPicture.UnitsPerCell / side : pictureSize;
}
