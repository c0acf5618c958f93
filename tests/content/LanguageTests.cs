/*
 * Checks the translated texts as labels lay them out and as a running scene shows them. The first
 * test builds each template and scene without spawning it and measures the keyed labels again
 * under each locale. The second opens a window over a scene, switches to French through the
 * language window and looks for English words left behind.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using StockPrivacy = Quorvel.Kestrune.Panels.PrivacySettings;

namespace Brazzle.Tests;

/// <summary>The windows and scenes, as they read in each language.</summary>
public sealed class LanguageTests : PanelTest
{
    /// <summary>A text that has to shrink further than this to fit its box wants fewer letters.</summary>
    private const float SmallestScale = 0.62f;

    [Fact]
    public void Every_label_has_a_text_that_fits_its_box_in_every_language()
    {
        ObjectTemplate[] templates = [.. GameHost.Catalog.Templates.Values, PrivacyTemplate.Window, StockPrivacy.Template];
        var roots = templates.Select(template => template.Build()).Concat(GameHost.Catalog.Scenes.Values.SelectMany(build => build()));
        // The labels are built once and measured under each locale in turn, so their layout must
        // be taken after the locale is set.
        var labels = roots.SelectMany(root => root.GetAll<Label>()).Where(label => label.key is not null).ToList();
        Assert.Contains(labels, label => label.key == "settings_save");

        // One key may stand on many labels; the set reports an identical fault once, in a stable
        // order.
        var faults = new SortedSet<string>();
        foreach (var locale in Localization.Locales)
        {
            BZUtil.SetLocale(locale);
            foreach (var label in labels)
            {
                var scale = new TextLayout(label.Block).Scale;
                if (!Localization.Table(locale).ContainsKey(label.key!)) faults.Add($"{locale} {label.key} is missing");
                else if (scale < SmallestScale) faults.Add($"{locale} {label.key} shrinks to {scale:0.00}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(MainMenu.SceneName, "GiftWindow")]
    [InlineData(LevelFactory.Chapter1Name, "SettingPanel")]
    [InlineData(BoardScene.Name, "PauseMenu")]
    public void A_change_of_language_leaves_no_word_of_the_old_one(string scene, string window)
    {
        Win(4);
        Scenes.Load(scene);
        world.RunFor(3);
        Show(ObjectTemplate.Load(window)).Find<GiftWindow>()?.SetCoinCount(5);
        // Words that French shares with English prove nothing and are left out. The placeholder
        // becomes 5 to match the coin count set above, as the labels hold finished texts.
        var english = Localization.Table("en").Values.Except(Localization.Table("fr").Values).Select(text => text.Replace("{0}", "5"));
        // Some English must be on show before the switch, or the final assertion would pass
        // without testing anything.
        Assert.NotEmpty(Texts().Intersect(english));

        Show(ObjectTemplate.Load("LanguageSelection"));
        world.Tap("fr");
        Assert.Empty(Texts().Intersect(english));
    }

    private IEnumerable<string> Texts() => world.Roots.SelectMany(root => root.GetAll<Label>()).Select(label => label.text);
}
