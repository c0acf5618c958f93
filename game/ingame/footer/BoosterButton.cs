/*
 * Shows the stock and the lock of one booster. The stock is read afresh on each call and never
 * announced, so ShowStock has to be called again after it changes.
 */
namespace Brazzle.Game;

/// <summary>One porthole of the footer: a booster with the number owned, or a lock.</summary>
public sealed class BoosterButton : Component
{
    private const float CountSize = 45;
    private const float PlusSize = 70;

    public required Boosters booster { get; init; }
    public required SceneObject padlock { get; init; }
    public required SceneObject icon { get; init; }
    public required SpriteRenderer badge { get; init; }
    public required Label number { get; init; }

    /// <summary>Shines while the booster is armed.</summary>
    public required SceneObject halo { get; init; }

    /// <summary>
    /// The booster's number is the index into the table, so it must lie within it.
    /// </summary>
    public int unlockLevel => LevelFactory.BoosterUnlockLevels[(int)booster];
    public int stock => ScoreManager.instance().GetBoosterCount((int)booster);

    /// <summary>
    /// The padlock's own visibility is the record of the lock; there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool isLocked { get => padlock.isActive; set => Ui.ShowLocked(padlock, icon, badge.owner, value); }

    public void ShowStock()
    {
        // Read once, so that badge, text and box agree. At zero a green plus replaces the number,
        // matching the footer's offer to sell one.
        var owned = stock;
        badge.sprite = owned > 0 ? "hud/badge-red" : "hud/badge-green";
        (number.text, number.size, number.style) = owned > 0
            ? ($"{owned}", CountSize, TextStyles.On(Hue.Red))
            : ("+", PlusSize, TextStyles.On(Hue.Green));
        number.box = owned > 0 ? new Vector2(56, 56) : default;
    }
}
