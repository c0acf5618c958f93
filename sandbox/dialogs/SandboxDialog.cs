/*
 * Puts a shaded board with a title, a page and a row of buttons over the game and reports an
 * outcome when it closes. Ask and Show create the component with its callback and hand it to Open,
 * which builds the tree, spawns it and starts the opening animation. The buttons, the Back check
 * and a page such as the video all end in Close. While enabled, the dialog counts itself in
 * ModalCount, so the two handlers that change the count must stay a pair.
 */
namespace Brazzle.Sandbox;

/// <summary>A dialog over the whole game, where a phone would show its own. It takes all input, and Back cancels it.</summary>
public sealed class SandboxDialog : Component
{
    private const float PopSeconds = 0.25f;
    private const float BottomRow = -3.85f;

    private static readonly AudioClip OpenSound = new AudioClip("whip");
    private static readonly AudioClip CloseSound = new AudioClip("click");
    private static readonly Vector2 MainButton = new(420, 130);
    private static readonly Vector2 SideButton = new(290, 104);

    private Action<Outcome>? onClosed;

    /// <summary>The open dialog, if there is one.</summary>
    public static SandboxDialog? Current => World.Find<SandboxDialog>();

    public void Close(Outcome outcome)
    {
        // The dialog is told to go before the callback runs, so a dialog that onClosed opens comes
        // after this one and not beneath it.
        owner.Destroy();
        SandboxServices.Current.PlaySound(CloseSound);
        onClosed?.Invoke(outcome);
    }

    internal static SceneObject Overlay(string name) =>
        new SceneObject(name) { survivesLoad = true }.InLayer(SortingLayer.System).With(new Canvas());

    /// <summary>Asks a question that has one main answer and some lesser ones.</summary>
    internal static void Ask(string titleKey, Notice notice, Action<Outcome> onClosed, Choice main, params Choice[] others)
    {
        // The component has to exist first, because the main button calls its Close. That button
        // belongs to the page and sits above the row that Open builds from the others.
        var dialog = new SandboxDialog { onClosed = onClosed };
        var page = new SceneObject("Page").With(notice.Build(), main.Build(MainButton, dialog.Close).At(0, -2.62f));
        dialog.Open(titleKey, page, others);
    }

    internal static void Show(string titleKey, SceneObject page, Action<Outcome> onClosed, params Choice[] choices) =>
        new SandboxDialog { onClosed = onClosed }.Open(titleKey, page, choices);

    protected override void OnEnabled() => World.Current.Touchscreen.ModalCount++;

    protected override void OnDisabled() => World.Current.Touchscreen.ModalCount--;

    protected override void OnFrame()
    {
        if (World.Current.Touchscreen.IsBackPressedForModal) Close(Outcome.Cancel);
    }

    private void Open(string titleKey, SceneObject page, Choice[] choices)
    {
        var title = new SceneObject("Title").At(0, 0.14f).With(new Label(size: 56) { key = titleKey, box = new(470, 76) });
        var board = new SceneObject("Board").At(0, 0.5f).Scaled(0.7f).With(
            SceneObject.Picture("ui/board", 740, 900).At(0, -0.75f),
            SceneObject.Picture("ui/ribbon-purple", 700, 140).At(0, 3.5f).With(title),
            page);
        for (int i = 0; i < choices.Length; i++)
        {
            // Centres the row on 0 with a spacing of 3: one button stands at 0, two at -1.5 and
            // 1.5, three at -3, 0 and 3. Dividing by 2f keeps the half that whole-number division
            // would drop.
            board.Add(choices[i].Build(SideButton, Close).At((i - (choices.Length - 1) / 2f) * 3, BottomRow));
        }

        var shade = SceneObject.Picture("ui/fill", Screen.Width, Screen.Height).Tinted(Color.Hex(0x06101e, 0.72f));
        Overlay("Sandbox Dialog").InOrder(1).With(this, shade.With(new UiArea(Screen.Width, Screen.Height)), board).Spawn();
        // Grows the board from the 0.7 it was built at to full size.
        board.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
        SandboxServices.Current.PlaySound(OpenSound);
        Log.Write($"Opened dialog: {titleKey}");
    }
}
