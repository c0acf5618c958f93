namespace Quorvel.Kestrune.Panels;

/// <summary>Room, in art units, for a download or a drawing. Whatever shape the picture has, it is shown whole and unstretched.</summary>
public sealed class PictureSlot : Component
{
    private readonly SpriteRenderer renderer = new();
    private readonly Vector2 room;

    private PictureSlot(Vector2 room) => this.room = room;

    public Photo? photo => renderer.photo;
    public Sprite? sprite => renderer.sprite;

    /// <summary>An empty slot named "Picture".</summary>
    public static SceneObject Build(float width, float height)
    {
        var slot = new PictureSlot(new Vector2(width, height));
        return new SceneObject("Picture").With(slot.renderer, slot);
    }

    /// <summary>Shows the download if there is one, else the drawing, else nothing.</summary>
    public void Show(Photo? download, Sprite? drawing = null)
    {
        (renderer.photo, renderer.sprite) = (download, download is null ? drawing : null);
        var shape = download is null ? drawing?.Size ?? room : new Vector2(download.Width, download.Height);
        renderer.size = shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);
    }
}
