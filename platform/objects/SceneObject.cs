namespace Brazzle.Platform;

/// <summary>
/// A named node of the scene, with a transform, components and children. A new one is only a description:
/// it comes to life when it is spawned or added to a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name = "") : SceneElement
{
    internal readonly List<Component> components = [];
    internal readonly List<SceneObject> children = [];
    internal World? world;
    internal Canvas? canvas;
    internal SoftSwitch? softSwitch;
    private bool activeFlag = true;

    public string name { get; set; } = name;
    public string tag { get; set; } = "";

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool survivesLoad { get; set; }

    /// <summary>
    /// Where, in local units, the object and everything under it draw, if that is known. While it lies off the screen a frame passes
    /// the whole of it by, which spares a large scene the visit of every object that it holds.
    /// </summary>
    public Rect? drawBounds { get; set; }

    public SceneObject? parent { get; private set; }
    public SceneObject root => parent?.root ?? this;

    /// <summary>The live list: copy it before destroying or moving children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, which stays on while a parent hides it.</summary>
    public bool isActive
    {
        get => activeFlag;
        set
        {
            if (activeFlag == value) return;
            activeFlag = value;
            Refresh();
        }
    }

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool isActiveInScene { get; private set; }

    /// <summary>Active, or perhaps still fading out.</summary>
    internal bool MayShow => activeFlag || softSwitch is not null;

    /// <summary>Adds a component or a child, which keeps its local transform.</summary>
    public T Add<T>(T element) where T : SceneElement
    {
        element.JoinTo(this);
        return element;
    }

    /// <summary>Puts the object into the current scene, at the root or under a parent.</summary>
    public SceneObject Spawn(SceneObject? under = null)
    {
        SetParent(under, keepWorldTransform: false);
        return this;
    }

    /// <summary>Moves the object under another, or with null to the root of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldTransform = true)
    {
        if (isGone) return;
        if (newParent is { isGone: true })
        {
            Destroy();
            return;
        }

        var placement = keepWorldTransform ? (position, rotation, worldScale) : default;
        Link(newParent);
        if (keepWorldTransform) (position, rotation, worldScale) = placement;
        Refresh();
    }

    /// <summary>Ends the object with its components and children, at once.</summary>
    public void Destroy()
    {
        if (isGone) return;
        isGone = true;
        Refresh();
        foreach (var child in children.ToArray()) child.Destroy();
        foreach (var component in components.ToArray()) component.End();
        Unlink();
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => World.Current.tasks.After(this, delay, Destroy);

    public override string ToString() => name;

    /// <summary>Spawns a scene's roots so that all their components are created before any is enabled.</summary>
    internal static void SpawnTogether(SceneObject[] objects)
    {
        foreach (var spawned in objects) spawned.Link(null);
        foreach (var spawned in objects) spawned.UpdateFlags();
        foreach (var spawned in objects) spawned.Notify(static component => component.CreateIfDue());
        foreach (var spawned in objects) spawned.Notify(static component => component.Sync());
    }

    internal override void JoinTo(SceneObject target) => SetParent(target, keepWorldTransform: false);

    private void Link(SceneObject? newParent)
    {
        if (newParent == parent && (parent is not null || world is not null)) return;
        Unlink();
        parent = newParent;
        var home = newParent is null ? World.Current : newParent.world;
        (newParent?.children ?? home!.roots).Add(this);
        SetWorld(home);
    }

    private void Unlink()
    {
        var siblings = parent?.children ?? world?.roots;
        if (siblings?.LastIndexOf(this) is { } index and >= 0) siblings.RemoveAt(index);
    }

    private void SetWorld(World? home)
    {
        if (world == home) return;
        world = home;
        foreach (var child in children) child.SetWorld(home);
    }

    private void Refresh()
    {
        // An inactive object is told even when nothing changed: it may be switched off or moved while its parent is being switched off.
        if (!UpdateFlags() && (isActiveInScene || world is null)) return;
        if (isActiveInScene) Notify(static component => component.CreateIfDue());
        Notify(static component => component.Sync());
    }

    private bool UpdateFlags()
    {
        var isLive = activeFlag && !isGone && world is not null && (parent?.isActiveInScene ?? true);
        if (isLive == isActiveInScene) return false;
        isActiveInScene = isLive;
        foreach (var child in children) child.UpdateFlags();
        return true;
    }

    private void Notify(Action<Component> step)
    {
        // A step may take components or children away; the steps can be repeated safely, so the list is then begun again.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            step(component);
            if (i >= components.Count || components[i] != component) i = -1;
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeFlag) child.Notify(step);

            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
