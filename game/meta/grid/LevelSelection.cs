/*
 * Runs the level grid: it fills the pages, reads the buttons and leaves for a level or the title
 * screen. OnCreated builds one page of items, which SetPage then renumbers for each page instead
 * of building new ones. OnStarted drops the board in, and OnFrame turns presses into page turns or
 * an exit. IsFocused shuts out further presses while a page slides away or the scene is being
 * left.
 */
namespace Brazzle.Game;

/// <summary>A hanging board from which any level can be started, twenty to a page.</summary>
public sealed partial class LevelSelection : Component
{
    public const int PageSize = 20;

    private const float RestingHeight = 3.8f;
    private const float HiddenHeight = 20;
    private const float boardDropSpeed = 30;

    private readonly AudioSource clickSound = Sources.Effect(new AudioClip("click"));
    private readonly AudioSource DropBoardSound = Sources.Effect(new AudioClip("board-drop"));
    private readonly List<LevelItem> items = [];

    public required SceneObject BoardRef { get; init; }

    /// <summary>The chart that carries the level buttons, and slides aside when the page turns.</summary>
    public required SceneObject MapRef { get; init; }

    public required SceneObject NextButton { get; init; }
    public required SceneObject PrevButton { get; init; }
    public required SceneObject BackButton { get; init; }
    public required ObjectTemplate LevelTemplate { get; init; }

    public bool IsFocused { get; private set; } = true;
    public int page { get; private set; } = 1;
    public IReadOnlyList<LevelItem> levels => items;

    public void SetPage(int newPage)
    {
        page = newPage;
        PrevButton.isActive = page > 1;
        // With 40 levels, 39 / 20 = 1, so the button shows on page 1 but not on page 2. A 41st
        // level makes it 2 and opens page 3.
        NextButton.isActive = (LevelFactory.TotalLevels - 1) / PageSize >= page;
        foreach (var (index, item) in items.Index())
        {
            var level = (page - 1) * PageSize + index + 1;
            // Activation comes before the new values are set, because OnEnabled applies the item's
            // old ones. Items past the last level stay off and keep what they had.
            item.owner.Scaled(1).isActive = level <= LevelFactory.TotalLevels;
            if (!item.owner.isActive) continue;
            item.SetStars(ScoreManager.instance().GetLevelStars(level));
            item.SetLevelNumber(level);
        }
    }

    public void SelectLevel(int level)
    {
        LevelFactory.CurrentLevel = level;
        clickSound.Play();
        Scenes.Load(BoardScene.Name);
    }

    protected override void OnCreated()
    {
        Instance<LevelSelection>.Set(this);
        owner.With(clickSound, DropBoardSound);
        // The items start inactive, and SetPage switches on those that have a level, so the list
        // must be full before it is called.
        for (var i = 0; i < PageSize; i++) items.Add(MapRef.Add(LevelTemplate.Build().Inactive()).Get<LevelItem>());
        SetPage(1);
    }

    protected override void OnStarted()
    {
        BoardRef.localPosition.Y = HiddenHeight;
        drop = StartTask(MoveBoard(RestingHeight));
    }

    protected override void OnFrame()
    {
        if (!IsFocused) return;
        var pressed = Collider.Pressed();
        if (Input.BackPressed) LeaveAtOnce();
        else if (pressed == NextButton) TurnPage(NextButton, 1);
        else if (pressed == PrevButton) TurnPage(PrevButton, -1);
        else if (pressed == BackButton) StartTask(Exit());
    }

    private void LeaveAtOnce()
    {
        IsFocused = false;
        clickSound.Play();
        Scenes.LoadInBackground(MainMenu.SceneName);
    }

    private IEnumerable<Wait> Exit()
    {
        IsFocused = false;
        clickSound.Play();
        ButtonClickEffect(BackButton);
        yield return Wait.Seconds(0.2f);
        // A drop still under way would pull the board down while the next line lifts it, so it has
        // to end first.
        drop?.Stop();
        yield return Wait.For(MoveBoard(HiddenHeight));
        Scenes.Load(MainMenu.SceneName);
    }
}
