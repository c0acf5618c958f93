using Brazzle.Desktop;
using Brazzle.Game;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

/// <summary>Draws everything that the catalogue can make. A drawing or a part that is missing or unreadable is thrown.</summary>
public sealed class CatalogTests : IDisposable
{
    /// <summary>The hand and the score are blank until they are told what to show; the last is only heard.</summary>
    private static readonly string[] Unseen = ["Board/HintHand", "Effects/Score", "SoundManager"];

    private readonly World world = GameHost.Create(new GameOptions { Seed = 1, IsSeen = true });
    private readonly Screenshots screenshots = new(new System.Drawing.Size(45, 80));

    public void Dispose()
    {
        screenshots.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Every_template_draws_something()
    {
        new SceneObject().With(new Camera { size = 20 }).Spawn();
        var blank = GameHost.Catalog.Templates.Where(entry => !Draws(entry.Value)).Select(entry => entry.Key);
        Assert.Equal(Unseen, blank.Order());
    }

    [Fact]
    public void Every_scene_opens_and_draws_something()
    {
        RemoteConfig.UseFixed();
        Saves.WinUpTo(4);
        Assert.All(GameHost.SceneNames, scene =>
        {
            Scenes.Load(scene);
            world.RunFor(0.5f);
            Assert.Equal(scene, world.Scenes.ActiveName);
            Assert.NotEqual(0, DrawFrame());
        });
    }

    /// <summary>Shows a template with all its hidden parts, and without its rules, which need a board or a map around them.</summary>
    private bool Draws(ObjectTemplate template)
    {
        var root = template.Build();
        foreach (var component in root.GetAll<Component>().ToList())
        {
            if (component is not (Renderer or Canvas or UiRect or Animator or Figure)) component.Remove();
        }

        foreach (var part in root.Spawn().Tree().ToList()) (part.isActive, part.opacity) = (true, 1);
        world.RunFor(0.1f);
        var count = DrawFrame();
        root.Destroy();
        return count > 0;
    }

    private int DrawFrame()
    {
        screenshots.Take(world).Dispose();
        var frame = new DrawList();
        frame.Fill(world);
        return frame.Count;
    }
}
