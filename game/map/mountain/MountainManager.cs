using Quorvel;

namespace Brazzle.Game;

/// <summary>The controller of the mountain, whose steps climb a diagonal to the treasure on its top.</summary>
public sealed partial class MountainManager : Component, IMapGate
{
    public const int TotalLevels = 20;

    private const float AvatarScale = 0.3f;

    /// <summary>The avatar rolls about in a space of this scale, which brings it to the size of a footprint.</summary>
    private const float AvatarSpace = 2.1f;

    private static readonly Vector3 BesideFoot = new(0.8f, 0, 0);

    private readonly MapTaps taps = new();
    private MountainSection[] sections = [];
    private bool _allowClick = true;
    private bool _isLevelLoading;

    public static MountainManager? current => Instance<MountainManager>.Live;

    public required Camera mainCamera { get; init; }
    public required SceneObject uICanvas { get; init; }
    public required SceneObject topSkull { get; init; }
    public required SceneObject closedChest { get; init; }
    public required SceneObject openChest { get; init; }
    public required SceneObject openChestEffect { get; init; }
    public required SceneObject lastLevelEffect { get; init; }
    public SceneObject levelUnlockEffect { get; } = MapEffects.Unlock();
    public IReadOnlyList<SceneObject> levelStarsEffects { get; } = MapEffects.StarBursts();

    /// <summary>By step number; 0 is the base.</summary>
    public IReadOnlyList<MountainSection> Sections => sections;

    public MapAvatar? myAvatar { get; private set; }

    /// <summary>The captain in the avatar, when it shows no picture of the player.</summary>
    public Captain? pirate { get; private set; }

    private static MountainDataManager Progress => MountainDataManager.Instance;

    /// <summary>The step last started in this run of the game, or 0.</summary>
    private static ref int _lastClickedLevel => ref World.State<Shared>().LastClickedLevel;

    private bool TakesTouches =>
        AllowClick() && !Shop.IsShopActive && !DailySpin.IsDailySpinActive && LevelMapUIManager.current.AllowClick();

    public bool AllowClick() => _allowClick && !isCinematic;

    public Vector3 GetAvatarPosition(int step) => step < sections.Length ? sections[step].FootPosition + BesideFoot : Vector3.Zero;

    protected override void OnCreated()
    {
        Instance<MountainManager>.Set(this);
        parallaxPositions = [.. parallax.Select(layer => Eye - layer.position.XY)];
    }

    protected override void OnStarted() => StartTask(Open());

    protected override void OnFrame()
    {
        if (isCinematic) Pan();

        // A board hangs at a height of the world, so a camera that glided on would leave it off the screen.
        if (AllowClick() && LevelMapUIManager.current.IsIdle) Glide();
        FollowWithParallax();

        if (taps.Read(TakesTouches) is { name: LevelNumberHelper.FootName } foot)
        {
            StartTask(LoadLevel(foot.parent!.parent!.Get<MountainSection>().levelNumber));
        }
    }

    private IEnumerable<Wait> Open()
    {
        LevelFactory.KeepHandOverOf(LevelFactory.GameModes.Plunder);
        var (justWon, unlocked) = (LevelFactory.UnlockLevelEffect, Progress.GetLastUnlockedLevel());
        var newest = Math.Clamp(unlocked, 1, TotalLevels);
        var standsAt = _lastClickedLevel > 0 ? _lastClickedLevel : newest;
        BuildScenery();
        ShowSteps(justWon, unlocked);
        ShowChest(isOpen: unlocked > TotalLevels && justWon != TotalLevels);
        LookAbove(GetAvatarPosition(standsAt));
        Eye = _cameraDestination;
        ControlKit.current.OnSwipe += Swipe;
        yield return Wait.NextFrame;

        lastLevelEffect.ShowAt(sections[newest].FootPosition);
        CreateAvatar(GetAvatarPosition(standsAt));
        if (justWon > 0 && unlocked == justWon + 1)
        {
            LevelFactory.UnlockLevelEffect = LevelFactory.NoEffect;
            StartTask(ShowLevelComplete(justWon, Progress.Get(justWon).stars));
        }
        else
        {
            LevelFactory.LevelReplayEffect = LevelFactory.NoEffect;
        }
    }

    /// <summary>The step just won is still without its stars, and the one after it hidden: the celebration shows them.</summary>
    private void ShowSteps(int justWon, int unlocked)
    {
        for (var step = 1; step <= TotalLevels; step++)
        {
            var stars = Progress.Get(step).stars;
            var isHeldBack = justWon > 0 && step == justWon + 1;
            if ((stars > 0 || step == unlocked) && !isHeldBack) sections[step].ShowLevel(step == justWon ? 0 : stars);
        }
    }

    private void ShowChest(bool isOpen) => (closedChest.isActive, openChest.isActive) = (!isOpen, isOpen);

    private void CreateAvatar(Vector3 position)
    {
        var space = new SceneObject("AvatarSpace").Scaled(AvatarSpace).Spawn();
        myAvatar = Avatars.SpawnPlayer(position, space);
        myAvatar.owner.Scaled(AvatarScale);
        pirate = Avatars.GiveFace(myAvatar);
    }

    private IEnumerable<Wait> LoadLevel(int step)
    {
        if (_isLevelLoading) yield break;
        _allowClick = false;
        _isLevelLoading = true;
        _lastClickedLevel = step;
        uICanvas.isActive = false;
        yield return Wait.For(MapCustoms.Embark(LevelFactory.GameModes.Plunder, step));
    }

    /// <summary>Leaves for the title screen, after which the mountain opens again on its newest step, as a chapter map does.</summary>
    public void OnReturnClick()
    {
        if (!AllowClick()) return;
        _allowClick = false;
        _lastClickedLevel = 0;
        StartTask(MapCustoms.GoHome());
    }

    private sealed class Shared
    {
        public int LastClickedLevel;
    }
}
