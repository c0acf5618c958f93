/*
 * Lets the player pick potions before a level and teaches a newly unlocked one. ShowBoosters sets
 * the locks, starts ShowTutorial when the reached level is exactly a potion's unlock level, and
 * then pops the buttons in. Taps come from OnTap to SelectBooster, which flips a flag in the array
 * held by GameManager, or opens the inventory when none is owned. The allowClick flag holds taps
 * back until the entrance is over and while the inventory is open. During a lesson,
 * _tutorialBoosterId makes SelectBooster refuse the other potions.
 */
namespace Brazzle.Game;

// The choice of potions, and the short lesson that comes with the first three of each.
public sealed partial class Objectives
{
    private const int FreePotions = 3;
    private const int NoTutorial = -1;

    private static readonly Sprite[] hintHands = ["hud/hand", "hud/hand-tap"];

    private static readonly AudioClip[] boosterPirateVoices =
        [new AudioClip("captain-silver-potion"), new AudioClip("captain-gold-potion"), new AudioClip("captain-orb-potion")];

    /// <summary>
    /// A position in boosters, not a boosterId. NoTutorial is -1, which no array position can
    /// equal.
    /// </summary>
    private int _tutorialBoosterId = NoTutorial;

    public required PotionButton[] boosters { get; init; }
    public required SpriteRenderer hintHand { get; init; }

    /// <summary>The captain's word on a new potion, which stands in place of the goals while the hand points at it.</summary>
    public required SceneObject lesson { get; init; }

    /// <summary>
    /// The array sits on GameManager, so the choice outlives this window. Its slots follow the
    /// order of boosters.
    /// </summary>
    private static bool[] Selected => GameManager.current.selectedBoosters;

    public void RefreshBoosters()
    {
        for (var i = 0; i < boosters.Length; i++) boosters[i].Show(boosters[i].Owned, Selected[i]);
    }

    /// <summary>
    /// Here boosterId is a position in boosters, as found by OnTap, and not the button's own
    /// boosterId.
    /// </summary>
    public void SelectBooster(int boosterId)
    {
        var button = boosters[boosterId];
        if (button.isLocked || (_tutorialBoosterId != NoTutorial && _tutorialBoosterId != boosterId)) return;
        // Hiding the hand also ends the blinking loop in ShowTutorial, which runs while the hand
        // is active.
        ShowLesson(false);
        SoundManager.Current.PlayClickSound();
        if (button.Owned < 1)
        {
            StartTask(OpenInventory(boosterId));
            return;
        }

        Selected[boosterId] = !Selected[boosterId];
        // ShowTutorial hid the badge, and Show changes only what is on it, so it has to be
        // switched on here.
        button.badge.owner.isActive = true;
        RefreshBoosters();

        // From full size each time, or quick taps would leave the button shrunken.
        button.owner.CancelTweens();
        button.owner.Scaled(1).TweenScale(0.9f, 0.15f).PingPong(1);
        _tutorialBoosterId = NoTutorial;
    }

    private IEnumerable<Wait> ShowBoosters()
    {
        var level = LevelFactory.ReachedLevel;
        for (var i = 0; i < boosters.Length; i++)
        {
            var button = boosters[i];
            var unlockLevel = LevelFactory.BoosterUnlockLevels[button.boosterId];
            // Shrunk to nothing before the first wait, so that the pieces can grow in one by one
            // below.
            button.owner.localScale = button.badge.owner.localScale = Vector2.Zero;
            button.isLocked = level < unlockLevel;
            // With an unlock level of 15, say, level 14 leaves the potion locked, 15 gives the
            // lesson once, and 16 just shows it unlocked.
            if (level == unlockLevel && !TutorialMarks.WasShown(level)) StartTask(ShowTutorial(i, level));
        }

        yield return Wait.Seconds(0.8f);
        // The buttons come first and then their badges. Three potions make six pieces, so taps
        // open about 0.8 + 6 × 0.1 = 1.4 seconds after the start.
        foreach (var piece in boosters.Select(button => button.owner).Concat(boosters.Select(button => button.badge.owner)))
        {
            piece.TweenScale(1, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.1f);
        }

        allowClick = true;
    }

    private IEnumerable<Wait> ShowTutorial(int index, int level)
    {
        // The mark and the gift go to disk in one write, so that quitting now cannot keep the one and lose the other.
        var button = boosters[index];
        TutorialMarks.MarkShown(level);
        ScoreManager.instance().AddBooster(button.boosterId, FreePotions);
        button.badge.owner.isActive = false;

        _tutorialBoosterId = index;
        hintHand.owner.At(button.owner.localPosition);
        lesson.Caption().key = $"potion_lesson_{button.boosterId}";
        ShowLesson(true);
        yield return Wait.Until(() => _window.isLanded);
        yield return Wait.Seconds(0.5f);
        SoundManager.Current.PlayOnAudioSource(boosterPirateVoices[index]);
        while (hintHand.owner.isActive)
        {
            hintHand.sprite = hintHands[1];
            yield return Wait.Seconds(0.2f);
            hintHand.sprite = hintHands[0];
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// The lesson and the goals share one parchment, so exactly one of them is shown at a time.
    /// </summary>
    private void ShowLesson(bool isShown)
    {
        hintHand.owner.isActive = lesson.isActive = isShown;
        goals.isActive = !isShown;
    }

    private IEnumerable<Wait> OnLanded()
    {
        yield return Wait.Until(() => _window.isLanded);
        // Started 0.1 seconds apart, at 1, 1.1 and 1.2 seconds after landing, so the swelling runs
        // along the row.
        for (var i = 0; i < boosters.Length; i++) boosters[i].icon.TweenScale(1.1f, 0.7f).Delayed(1 + 0.1f * i).PingPong();
    }

    private IEnumerable<Wait> OpenInventory(int index)
    {
        allowClick = false;
        GameManager.current.OpenInventory(boosters[index].boosterId);
        yield return Wait.While(() => Inventory.IsActive);
        // A potion bought in the inventory comes back already chosen; with still none owned, it
        // stays unchosen.
        Selected[index] = boosters[index].Owned > 0;
        RefreshBoosters();
        allowClick = true;
    }
}
