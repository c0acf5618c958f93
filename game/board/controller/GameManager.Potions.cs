/*
 * Makes power-ups outside of matches, from potions chosen before the level, a video reward, or
 * free potions that come with extra moves. SpawnStartupBoosters and ThrowFreePotions wait for the
 * board to settle, pick a plain piece and start ThrowStartBooster, which flies the picture there
 * and changes the piece on arrival. They do not wait for that task itself, only for a fixed pause,
 * so flight time and pauses belong together.
 */
namespace Brazzle.Game;

// Potions, which turn a plain piece into a power-up. A potion's booster number is also the power-up that it makes.
public sealed partial class GameManager
{
    private const float PotionFlightTime = 0.8f;
    private const int GoldSlot = 1;

    /// <summary>
    /// The order fixes the slots of selectedBoosters: 0 silver, 1 gold, 2 orb. GoldSlot depends on
    /// it. The pauses of 1.2 s outlast the flight of 0.8 s, so a silver or gold potion lands before
    /// the next is thrown.
    /// </summary>
    private static readonly (Boosters Booster, float Pause)[] Potions =
        [(Boosters.SilverPotion, 1.2f), (Boosters.GoldPotion, 1.2f), (Boosters.OrbPotion, 0.5f)];

    /// <summary>The silver, gold and orb potions chosen before the level and not yet thrown.</summary>
    public bool[] selectedBoosters { get; set; } = new bool[Potions.Length];

    /// <summary>The player earned a free orb by watching a video before the level.</summary>
    public bool AddVideoFreeBooster { get; set; }

    public void AddSilverBooster(int column, int row)
    {
        if (level.GetJewel(column, row) is { } piece) MakeAlternatingSilver(piece);
    }

    public void AddGoldBooster(int column, int row) => level.GetJewel(column, row)?.SetPowerUp(PowerUps.Gold, false);

    public void AddOrbBooster(int column, int row) => level.GetJewel(column, row)?.SetPowerUp(PowerUps.Orb, false);

    public IEnumerable<Wait> ThrowStartBooster(Boosters potion, Jewel target, bool isFree)
    {
        // Pieces come from a pool, so by the time of arrival the same object may stand for a new
        // piece. Comparing Life tells the two apart.
        var life = target.Life;
        Sound.PlayBoardMoveSound();
        var picture = ObjectTemplate.Load($"Boosters/{potion}").Spawn(AvatarPosition);
        picture.TweenPosition(target.owner.position, PotionFlightTime).Eased(Ease.InOutQuad);
        picture.TweenScale(3, 0.5f).Eased(Ease.InOutQuad).PingPong(1);
        yield return Wait.Seconds(PotionFlightTime);
        picture.Destroy();

        // The player may have moved meanwhile.
        var isStillThere = target.IsActive && target.Life == life && target.IsPlainAndFree;
        // Another plain piece takes the place of a lost target. If there is none, the task ends
        // before the potion is counted as used.
        if ((isStillThere ? target : level.GetRandomNonePowerUpJewel()) is not { } piece) yield break;
        piece.SetPowerUp((int)potion, false);
        Sound.PlayCreateSilverSound();
        if (!isFree) ScoreManager.instance().OnBoosterUse((int)potion);
    }

    private void MakeAlternatingSilver(Jewel piece)
    {
        LastSilverVertical = !LastSilverVertical;
        piece.SetPowerUp(PowerUps.Silver, LastSilverVertical);
    }

    private IEnumerable<Wait> GrantVideoBooster()
    {
        AddVideoFreeBooster = false;
        yield return Wait.Seconds(0.2f);
        if (level.GetRandomNonePowerUpJewel() is { } piece)
        {
            piece.SetPowerUp(PowerUps.Orb, false);
            Sound.PlayOrbCreationSound();
        }
        SessionManager.current.LevelBoosterUsed = true;
    }

    // A potion that cannot be thrown stays chosen, and is tried again after each move.
    private IEnumerable<Wait> SpawnStartupBoosters()
    {
        var lastSwipe = ValidSwipeCounter;
        while (selectedBoosters.Contains(true))
        {
            yield return Wait.For(Settle());
            foreach (var (slot, (potion, pause)) in Potions.Index())
            {
                if (HasEnded) yield break;
                if (!selectedBoosters[slot] || ScoreManager.instance().GetBoosterCount((int)potion) <= 0) continue;
                if (level.GetRandomNonePowerUpJewel() is not { } piece) continue;
                // Cleared before the throw, so that a later pass does not throw the same potion
                // twice.
                selectedBoosters[slot] = false;
                StartTask(ThrowStartBooster(potion, piece, isFree: false));
                yield return Wait.Seconds(pause);
            }
            // lastSwipe dates from before this pass. If the player moved during it, the wait ends
            // at once and the potions still chosen are tried again.
            yield return Wait.While(() => ValidSwipeCounter == lastSwipe);
            lastSwipe = ValidSwipeCounter;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ThrowFreePotions()
    {
        // Outside Play and Hint, OnSwipe and SwipeJewels refuse every move, while the refill goes
        // on. Returning to Play at the end also makes a move check due.
        GameMode = GameModes.Init;
        foreach (var (potion, _) in Potions)
        {
            yield return Wait.For(Settle());
            if (level.GetRandomNonePowerUpJewel() is { } piece)
            {
                selectedBoosters[GoldSlot] = false;
                StartTask(ThrowStartBooster(potion, piece, isFree: true));
                yield return Wait.Seconds(PotionFlightTime);
            }
            yield return Wait.NextFrame;
        }
        GameMode = GameModes.Play;
    }

    private IEnumerable<Wait> Settle()
    {
        // A landing can set off another cascade, so the board is looked at again 0.1 s after each
        // one. A board already at rest costs no wait.
        while (!IsLanded)
        {
            yield return Wait.Until(() => IsLanded);
            yield return Wait.Seconds(0.1f);
        }
    }
}
