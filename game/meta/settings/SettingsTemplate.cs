/*
 * Builds the settings window as a tree of scene objects and registers it in the catalog under
 * "SettingPanel". Build lays out the board first and collects the parts that need control through
 * out variables, then hands them to a new SettingsPanel. VolumeRow and HalfButton make the
 * repeated pieces. The names given to Tappable are the link to the panel's OnTap, so a name
 * changed here must be changed there too.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The look of the settings window.</summary>
public sealed class SettingsTemplate : ICatalogSection
{
    private const float Width = 740;
    private const float Height = 1160;
    private const float BarWidth = 250;

    /// <summary>The map opens its panels at a scale at which the view is 12.5 units wide.</summary>
    private const float Enlargement = 1.55f;

    public void Register(Catalog catalog) => catalog.Add("SettingPanel", Build);

    private static SceneObject Build()
    {
        // Rows are placed from top to bottom in units from the board's centre. The three account
        // buttons lie on the same spot, and RefreshSocialButtons decides which one is seen.
        var board = Ui.Board(Width, Height, "settings", Hue.Blue).With(
            VolumeRow("Sound", "ui/sound", out var soundGauge).At(0, 4.02f),
            VolumeRow("Music", "ui/music", out var musicGauge).At(0, 2.62f),
            Ui.Parchment(650, 440).At(0, -0.42f),
            Ui.Text("settings_cloud_line", 32, 540, 80, TextStyles.Ink).At(0, 1.1f),
            Ui.Button(Hue.Blue, "settings_log_in", 540, 104, "ui/friends").At(0, 0.1f).Tappable("FacebookConnect").As(out var connect),
            Ui.Button(Hue.Red, "settings_log_out", 540, 104, "ui/friends").At(0, 0.1f).Tappable("FacebookLogout").As(out var logout),
            Ui.Button(Hue.Wood, "settings_apple", 540, 104).At(0, 0.1f).Tappable("AppleSignIn").Inactive().As(out var apple),
            HalfButton(Hue.Orange, "settings_save", 288, "panels/cloud-up").At(-1.46f, -1).Tappable("Save").As(out var save),
            HalfButton(Hue.Orange, "settings_load", 288, "panels/cloud-down").At(1.46f, -1).Tappable("Load").As(out var load),
            Ui.Text(null, 34, 540, 50, TextStyle.Flat(Color.Hex(0x14509e))).At(0, -1.85f).As(out var status),
            HalfButton(Hue.Blue, "language", 324, "ui/flag-en").At(-1.65f, -3.28f).Tappable("ChangeLanguage").As(out var language),
            HalfButton(Hue.Blue, "privacy", 324, "panels/shield").At(1.65f, -3.28f).Tappable("Privacy"),
            Ui.Button(Hue.Green, "ok", 340).At(0, -4.6f).Tappable("Close").As(out var accept));

        // Must follow the board, whose construction assigns the variables used here. The flag is
        // taken as the last sprite renderer in the language button, so a picture added after the
        // icon would be changed in its stead. The dictionary has an entry for each locale, such as
        // "ui/flag-en" for "en".
        var panel = new SettingsPanel
        {
            soundGauge = soundGauge,
            musicGauge = musicGauge,
            FacebookConnectButton = connect,
            FacebookLogoutButton = logout.Inactive(),
            appleSignInButton = apple,
            saveButton = save,
            loadButton = load,
            AcceptButton = accept,
            statusMessage = status.Caption(),
            flagIcon = language.GetAll<SpriteRenderer>().Last(),
            flagIcons = Localization.Locales.ToDictionary(locale => locale, locale => Sprite.Named($"ui/flag-{locale}")),
            privacyTemplate = PrivacyTemplate.Window,
        };
        // The click sound belongs on the same object as the panel, because OnCreated asks its
        // owner for the AudioSource. The enlargement is applied to a group around the board, which
        // leaves the dimmer at its own size and keeps the board's pop-in scale separate.
        return new SceneObject("SettingPanel").InLayer(Layers.Inventory)
            .With(Dimmer.Build(), Ui.Group(board.PoppingIn()).Scaled(Enlargement), Sources.Effect(new AudioClip("click")), panel);
    }

    /// <summary>One of two buttons in a row, lettered small enough for both captions to be of one size in any language.</summary>
    private static SceneObject HalfButton(Hue hue, string key, float width, Sprite icon)
    {
        var button = Ui.Button(hue, key, width, 92, icon);
        // Set after the button is built, replacing the size that the caption was given there.
        button.Caption().size = 34;
        return button;
    }

    /// <summary>A mute button, and a bar between a minus and a plus; the three buttons' names begin with <paramref name="kind"/>.</summary>
    private static SceneObject VolumeRow(string kind, Sprite icon, out VolumeGauge gauge)
    {
        // Half the bar's width, turned from pixels into scene units.
        const float HalfBar = BarWidth / 2 / IPicture.UnitsPerCell;
        // The group's origin lies on the bar's left end and the picture is moved right by half its
        // width. Scaling the group in x therefore shrinks the bar towards the left: at volume 40
        // the scale is 0.4 and 100 of the 250 pixels remain, starting at the same edge.
        var bar = Ui.Group(Picture("ui/slider-fill", BarWidth, 28).At(HalfBar, 0)).At(-HalfBar, 0);
        var slash = Ui.Icon("ui/slash", 92);
        // The gauge gets the same objects that are hung into the row below, so changing them
        // through the gauge changes what is seen.
        gauge = new VolumeGauge(bar, slash);
        // For "Sound" the names become SoundButton, SoundReduce and SoundAdd. The slash is a child
        // of the mute button, and the track is 20 pixels wider than the bar, which leaves a rim of
        // 10 at either end.
        return Ui.Inset(650, 130).With(
            Ui.RoundButton(Hue.Blue, icon, 108).At(-2.52f, 0.02f).Tappable($"{kind}Button").With(slash),
            Ui.RoundButton(Hue.Orange, "panels/minus", 88).At(-1.32f, 0.02f).Tappable($"{kind}Reduce"),
            Picture("ui/slider-track", BarWidth + 20, 48).At(0.63f, 0).With(bar, Picture("panels/notches")),
            Ui.RoundButton(Hue.Orange, "ui/plus", 88).At(2.58f, 0.02f).Tappable($"{kind}Add"));
    }
}
