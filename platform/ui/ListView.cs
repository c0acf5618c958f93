namespace Brazzle.Platform;

/// <summary>
/// A scrolling column of equal rows, cut off at its edges. Only the rows in view exist; they are bound as they come into it.
/// </summary>
public sealed class ListView(float width, float height, float rowHeight) : UiArea(width, height)
{
    private const float GlideDecay = 0.94f;
    private const float RestingSpeed = 0.1f;

    private readonly List<(SceneObject Row, int Index)> rows = [];
    private float scroll;
    private float speed;
    private bool isHeld;

    public Func<SceneObject>? makeRow { get; set; }

    /// <summary>Fills a row with the item of that index. Rows are reused, so it sets everything.</summary>
    public Action<SceneObject, int>? bindRow { get; set; }

    /// <summary>The number of items; call <see cref="Refresh()"/> after changing it.</summary>
    public int count { get; set; }

    public void Refresh()
    {
        for (var i = 0; i < rows.Count; i++) rows[i] = (rows[i].Row, -1);
        ScrollBy(0);
    }

    public void Refresh(int index)
    {
        if (RowOf(index) is { } row) bindRow?.Invoke(row, index);
    }

    /// <summary>The row that shows an item, or null while it is out of view.</summary>
    public SceneObject? RowOf(int index) => rows.Find(slot => slot.Index == index && slot.Row.isActive).Row;

    /// <summary>Brings an item as near the middle as the list's ends allow.</summary>
    public void ScrollTo(int index)
    {
        speed = 0;
        ScrollBy((index + 0.5f) * rowHeight - size.Y / 2 - scroll);
    }

    protected internal override void OnTouch(Touch touch)
    {
        isHeld = !touch.IsLifted;
        if (!isHeld) return;
        speed = touch.Delta.Y * IPicture.UnitsPerCell / owner.LocalToScreen.M22;
        ScrollBy(speed);
    }

    protected override void OnCreated() => owner.Add(new Clipper(this));

    protected override void OnFrame()
    {
        if (!isHeld && MathF.Abs(speed) > RestingSpeed) ScrollBy(speed *= GlideDecay);
    }

    private void ScrollBy(float distance)
    {
        scroll = Math.Clamp(scroll + distance, 0, MathF.Max(0, count * rowHeight - size.Y));
        if (makeRow is null) return;

        var slots = (int)MathF.Ceiling(size.Y / rowHeight) + 1;
        while (rows.Count < Math.Min(slots, count)) rows.Add((owner.Add(makeRow()), -1));
        var top = (int)(scroll / rowHeight);
        for (var slot = 0; slot < rows.Count; slot++)
        {
            var index = top + ((slot - top) % slots + slots) % slots;
            var row = rows[slot].Row;
            row.isActive = index < count;
            if (index >= count) continue;
            row.localPosition.Y = (size.Y / 2 + scroll - (index + 0.5f) * rowHeight) / IPicture.UnitsPerCell;
            if (rows[slot].Index == index) continue;
            rows[slot] = (row, index);
            bindRow?.Invoke(row, index);
        }
    }

    private sealed class Clipper(ListView list) : Renderer
    {
        internal override void Draw(DrawList drawList, ref DrawContext context) =>
            context.Clip = context.Clip.Intersect(Rect.Around(default, list.size / IPicture.UnitsPerCell).Transformed(context.ToScreen));
    }
}
