using System.Runtime.InteropServices;

namespace Brazzle.Platform;

/// <summary>One picture on the screen.</summary>
public struct DrawItem
{
    public IPicture Picture;

    /// <summary>From the picture's art units (y up, origin at its pivot) to screen pixels (y up).</summary>
    public Matrix3x2 Transform;

    public Color Tint;
    public bool IsAdditive;

    /// <summary>
    /// For a nine-slice sprite or a photo: the size to draw it at, centred on the origin. Zero for the picture's own size.
    /// </summary>
    public Vector2 Size;

    /// <summary>
    /// The share of the picture that is drawn, measured from its lower-left corner; all of it is <see cref="Rect.Unit"/>.
    /// </summary>
    public Rect Crop;

    /// <summary>The screen rectangle outside which nothing is drawn.</summary>
    public Rect Clip;
}

/// <summary>Everything that one frame shows, from back to front. The display keeps one and refills it.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<(SortKey Key, int Index)> order = [];
    private readonly List<Sprite> expected = [];

    public Color Background { get; private set; }
    public int Count => order.Count;

    /// <summary>Sprites that may be shown in a later frame.</summary>
    public ReadOnlySpan<Sprite> Expected => CollectionsMarshal.AsSpan(expected);

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    public void Fill(World world)
    {
        world.Enter();
        items.Clear();
        order.Clear();
        expected.Clear();
        var camera = Camera.Main;
        Background = camera?.background ?? Color.Black;
        var view = camera?.WorldToScreenMatrix ?? Canvas.DefaultView;
        var context = new DrawContext { View = view, ToScreen = view, Tint = Color.White, Clip = Screen.Bounds };
        foreach (var root in world.roots)
        {
            if (root.MayShow) Visit(root, context);
        }

        order.Sort(static (a, b) => SortKey.Compare(a.Key, b.Key) is var result and not 0 ? result : a.Index - b.Index);
    }

    internal void Expect(Sprite[] sprites) => expected.AddRange(sprites);

    internal void Add(in DrawItem item, SortKey key)
    {
        order.Add((key, items.Count));
        items.Add(item);
    }

    private void Draw(Renderer renderer, ref DrawContext context)
    {
        try
        {
            renderer.Draw(this, ref context);
        }
        catch (Exception exception) when (World.Current.Options.SurvivesErrors)
        {
            // A missing picture is reported once, not on every frame.
            renderer.isEnabled = false;
            World.Current.Report(exception);
        }
    }

    private void Visit(SceneObject target, DrawContext context)
    {
        context.Tint *= target.tint;
        context.Tint = context.Tint.WithAlpha(context.Tint.A * target.opacity * target.pose.Opacity * (target.softSwitch?.Opacity ?? 1));
        if (context.Tint.A <= 0) return;

        if (target.canvas is { } canvas) context.View = context.ToScreen = canvas.ToScreen;
        context.ToScreen = target.PosedMatrix * context.ToScreen;
        if (target.drawBounds is { } bounds && !bounds.Transformed(context.ToScreen).Overlaps(context.Clip)) return;
        context.Key = context.Key.Under(target);
        foreach (var component in target.components)
        {
            if (component is Renderer { isEnabled: true } renderer) Draw(renderer, ref context);
        }

        foreach (var child in target.children)
        {
            if (child.MayShow) Visit(child, context);
        }
    }
}

/// <summary>What an object hands down to its renderers and children while a frame is drawn.</summary>
internal struct DrawContext
{
    /// <summary>From world (or canvas) units to the screen.</summary>
    public Matrix3x2 View;

    /// <summary>From the object's local units to the screen.</summary>
    public Matrix3x2 ToScreen;

    public Color Tint;
    public Rect Clip;
    public SortKey Key;

    public readonly DrawItem Item(IPicture picture, Color color, in Matrix3x2 toScreen) => new()
    {
        Picture = picture,
        Transform = Matrix3x2.CreateScale(1 / IPicture.UnitsPerCell) * toScreen,
        Tint = Tint * color,
        Crop = Rect.Unit,
        Clip = Clip,
    };
}
