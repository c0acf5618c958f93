namespace Brazzle.Game;

/// <summary>The chapter picker: a picture of each map with its stars, or with chains while it is locked.</summary>
public sealed class ChapterSelection : SpriteWindow
{
    public const string CloseName = "CloseChapterSelect";

    public required IReadOnlyList<Card> Cards { get; init; }

    private DroppingWindow _window => owner.Get<DroppingWindow>();

    public IEnumerable<Wait> CloseChapterSelect()
    {
        yield return _window.Leave();
        owner.Destroy();
    }

    public static IEnumerable<Wait> LoadChapter(int chapter)
    {
        SoundManager.Current.PlayClickSound();
        yield return Wait.Seconds(0.1f);
        Scenes.LoadInBackground(LevelFactory.GetChapterName(chapter));
    }

    protected override void OnEnabled()
    {
        _window.DropBoard();
        var scores = ScoreManager.instance();
        foreach (var card in Cards)
        {
            var isOpen = scores.GetLastUnlockedLevel() >= scores.GetFirstLevel(card.Chapter);
            (card.Chain.isActive, card.Stars.isActive) = (!isOpen, isOpen);
            card.StarDigits.Show(scores.GetTotalChapterStars(card.Chapter));
        }
    }

    protected override void OnBack()
    {
        allowClick = false;
        StartTask(CloseChapterSelect());
    }

    protected override void OnTap(SceneObject button)
    {
        if (button.name == CloseName)
        {
            Accept(button);
            StartTask(CloseChapterSelect());
        }
        else if (Cards.FirstOrDefault(card => card.Button == button) is { Chain.isActive: false } chosen)
        {
            Accept(button);
            StartTask(LoadChapter(chosen.Chapter));
        }
    }

    /// <summary>One chapter's picture, with the chain that locks it and the plate that counts its stars.</summary>
    public sealed record Card(int Chapter, SceneObject Button, SceneObject Chain, SceneObject Stars, SpriteDigits StarDigits);
}
