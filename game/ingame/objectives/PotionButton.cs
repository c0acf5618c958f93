/*
 * Shows one potion as a card with an icon, a padlock and a badge. Build makes the pieces and the
 * component that holds them, and Show repaints them from the count and the choice it is given. The
 * component keeps neither of these: the count is read from ScoreManager, and the choice is held by
 * the caller. Show also reads isLocked, so a changed lock colours the card only at the next Show.
 */
namespace Brazzle.Game;

/// <summary>One potion of the objectives window: locked, out of stock, in stock or chosen.</summary>
public sealed class PotionButton : Component
{
    private const float Width = 200, Height = 210;

    public required int boosterId { get; init; }
    public required SpriteRenderer background { get; init; }
    public required SceneObject icon { get; init; }
    public required SceneObject padlock { get; init; }
    public required SpriteRenderer badge { get; init; }
    public required SpriteDigits count { get; init; }

    /// <summary>Takes the place of the count: a plus for none owned, a tick for chosen.</summary>
    public required SpriteRenderer mark { get; init; }

    public int Owned => ScoreManager.instance().GetBoosterCount(boosterId);

    /// <summary>
    /// The padlock's visibility is itself the stored state; there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool isLocked { get => padlock.isActive; set => Ui.ShowLocked(padlock, icon, badge.owner, value); }

    public static PotionButton Build(int boosterId)
    {
        var count = SpriteDigits.Row(2, 40, pitch: 0.26f);
        var card = Ui.Card(Hue.Blue, Width, Height).Tappable($"Booster {boosterId}").With(
            Ui.Icon(Ui.BoosterIcon(boosterId), 150).At(0, 0.08f).As(out var icon),
            Ui.Icon("ui/lock", 116).At(0, 0.06f).As(out var padlock),
            Ui.Badge(Hue.Red, 84).At(0.7f, -0.8f).With(count.owner.At(0, 0.02f), Ui.Icon("ui/plus", 54).At(0, 0.02f).As(out var mark))
                .As(out var badge));
        return card.Add(new PotionButton
        {
            boosterId = boosterId,
            background = card.Get<SpriteRenderer>(),
            icon = icon,
            padlock = padlock,
            badge = badge.Get<SpriteRenderer>(),
            count = count,
            mark = mark.Get<SpriteRenderer>(),
        });
    }

    public void Show(int owned, bool isSelected)
    {
        // An empty stock outranks the choice: with none owned the colours are purple and green
        // even if isSelected is true.
        var (card, seal) = owned <= 0 ? (Hue.Purple, Hue.Green) : isSelected ? (Hue.Green, Hue.Orange) : (Hue.Blue, Hue.Red);
        // A lock turns only the card grey; the badge keeps the colour picked above.
        background.sprite = Ui.InHue("card", isLocked ? Hue.Grey : card);
        badge.sprite = Ui.InHue("badge", seal);
        mark.sprite = owned <= 0 ? "ui/plus" : "ui/tick";
        // Mark and count exclude each other. Three owned shows the number 3, three owned and
        // chosen shows a tick, and none owned shows a plus.
        mark.owner.isActive = owned <= 0 || isSelected;
        count.owner.isActive = !mark.owner.isActive;
        count.Show(owned);
    }
}
