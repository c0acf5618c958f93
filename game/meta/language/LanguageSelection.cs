/*
 * Lets the player pick a language by its flag. A tap goes through SetLocate to _SetLocale, which
 * switches the locale, waits a frame and then brightens the matching flag. During that wait
 * allowClick is false, and both further taps and Close are ignored. Close writes the current
 * locale to the preferences, where MainMenu looks for it at the next start.
 */
namespace Brazzle.Game;

/// <summary>The language picker. A flag switches the language at once; closing the window remembers it.</summary>
public sealed class LanguageSelection : Component
{
    private const float UnselectedAlpha = 0.4f;

    /// <summary>The flags, each named after the locale that it selects.</summary>
    public required SceneObject[] languageIcons { get; init; }

    public bool allowClick { get; private set; } = true;

    public void RefreshFlags()
    {
        foreach (var flag in languageIcons) flag.opacity = flag.name == BZUtil.GetLocale() ? 1 : UnselectedAlpha;
    }

    public void SetLocate(string identifier)
    {
        if (identifier == "" || !allowClick) return;
        allowClick = false;
        SoundManager.Current.PlayClickSound();
        StartTask(_SetLocale(identifier));
    }

    public void Close()
    {
        if (!allowClick) return;
        // The locale is stored even if no flag was tapped. MainMenu asks for a language only while
        // this key is empty, so closing the window once settles it.
        World.Prefs.SetString(MainMenu.LocaleKey, BZUtil.GetLocale());
        SoundManager.Current.PlayClickSound();
        owner.Destroy();
    }

    protected override void OnStarted() => RefreshFlags();

    private IEnumerable<Wait> _SetLocale(string identifier)
    {
        BZUtil.SetLocale(identifier);
        yield return Wait.NextFrame;
        RefreshFlags();
        allowClick = true;
    }

    private sealed class Template : ICatalogSection
    {
        /// <summary>Each language under its own name, which is never translated.</summary>
        private static readonly (string Locale, string Name, float X, float Y)[] Flags =
        [
            ("en", "English", -1.9f, 1.1f), ("es", "Español", 0, 1.1f), ("fr", "Français", 1.9f, 1.1f),
            ("de", "Deutsch", -0.95f, -0.75f), ("pt", "Português", 0.95f, -0.75f),
        ];

        public void Register(Catalog catalog) => catalog.Add("LanguageSelection", Build);

        private static SceneObject Build()
        {
            // The click handlers need the picker, which itself needs the flags, so the variable is
            // declared first and assigned last. The handlers read it when clicked, by which time
            // it is set; nothing may call them during the build.
            LanguageSelection picker = null!;
            // ToArray matters here: the same objects go into the window and into languageIcons. A
            // lazy query would build a second set, and RefreshFlags would dim flags that are not
            // on screen.
            var flags = Flags.Select(flag => SceneObject.Picture($"ui/flag-{flag.Locale}").At(flag.X, flag.Y)
                .OnClick(flag.Locale, () => picker.SetLocate(flag.Locale))).ToArray();
            var root = Ui.Screenful("LanguageSelection", Layers.Notices).With(
                Dimmer.Build(),
                Ui.Board(740, 760, "language", Hue.Blue).With(
                    Ui.Parchment(630, 440).At(0, 0.52f).With(flags)
                        .WithAll(Flags.Select(flag => Ui.Words(flag.Name, 34, 180, TextStyles.Ink).At(flag.X, flag.Y - 0.8f))),
                    Ui.Button(Hue.Green, "ok", 320).At(0, -2.42f).OnClick("Close", () => picker.Close())));
            picker = root.Add(new LanguageSelection { languageIcons = flags });
            return root;
        }
    }
}
