/*
 * Creates the world, lets the caller adjust the sandbox and steps until ads are ready, so derived
 * constructors start with working services.
 */
using Brazzle.Desktop;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Ads;

namespace Brazzle.Tests;

/// <summary>Someone in a world whose services are up, and whose videos and purchases succeed unasked.</summary>
public abstract class OnlinePlayer : IDisposable
{
    protected OnlinePlayer(GameOptions options, Action<SandboxServices>? prepare)
    {
        World = GameHost.Create(options);
        Sandbox.GoogleAds.Shows.Outcome = Sandbox.Store.Purchases.Outcome = Outcome.Succeed;
        // Comes after the default outcomes, so it can replace them, and before the first step run
        // here.
        prepare?.Invoke(Sandbox);
        World.RunUntil(() => AdManager.Instance.IsReady);
    }

    public World World { get; }
    public SandboxServices Sandbox => SandboxServices.Current;

    public bool Shows(string name) => World.FindObject(name) is not null;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
