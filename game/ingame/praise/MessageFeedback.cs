/*
 * Shows a short praise over the board, with a reaction and sometimes a voice line from the
 * captain. ShowMessage does the work: it drops the request outside play or during the cooldown,
 * places the message in the camera's view, picks an entry of Praises and hides the message again
 * after ShownSeconds. ShowRandomMessage goes through the same checks. The template's Pop motion
 * lasts the same ShownSeconds, so the animation and the hiding end together.
 */
namespace Brazzle.Game;

/// <summary>The praise that pops up over the board after a strong move, spoken by the captain.</summary>
public sealed class MessageFeedback : Component
{
    private const float ShownSeconds = 2;
    /// <summary>
    /// Slightly longer than ShownSeconds, so that the delayed hiding of one praise is over before
    /// the next can appear. If it were shorter, the old timer could cut off a new message.
    /// </summary>
    private const float CooldownSeconds = 2.1f;
    private const float Size = 0.8181818f;
    private const float ViewportHeight = 0.55f;

    /// <summary>The praise that is earned most often; it takes turns with its two neighbours.</summary>
    private const int CommonPraise = 1;

    /// <summary>
    /// Callers choose by position, and CommonPraise points at the second entry, so reordering
    /// changes which praise is given. A null voice means that the entry names no clip of its own.
    /// </summary>
    private static readonly (string Key, Action<Captain> React, AudioClip? Voice)[] Praises =
    [
        ("good", captain => captain.SayGood(), null),
        ("yo_ho_ho", captain => captain.LaughLong(), null),
        ("jolly_good", captain => captain.Talk(1.3f), Captain.JollyGood),
        ("shiver_me_timbers", captain => captain.Talk(1.3f), Captain.ShiverMeTimbers),
        ("such_skill", captain => captain.Talk(1), Captain.SuchSkill),
        ("hurray", captain => captain.SayHurray(), null),
        ("incredible", captain => captain.Talk(1), Captain.Incredible),
        ("har_har_har", captain => captain.LaughHarHarHar(), null),
    ];

    /// <summary>
    /// The moment on Clock.ExactTime until which further praise is refused.
    /// </summary>
    private double _cooldown;

    public static MessageFeedback Current => Instance<MessageFeedback>.Value;

    public required SceneObject messageObject { get; init; }
    public required Label messageText { get; init; }

    /// <summary>
    /// The upper bound is left out, so eight entries give 0 to 7.
    /// </summary>
    public void ShowRandomMessage() => ShowMessage(Rng.Looks.Range(0, Praises.Length));

    public void ShowMessage(int index)
    {
        var board = GameManager.current;
        // A refused praise is dropped, not queued for later.
        if (board.GameMode != GameManager.GameModes.Play || _cooldown > Clock.ExactTime) return;
        _cooldown = Clock.ExactTime + CooldownSeconds;

        // Worked out anew for each praise from the current camera: halfway across the view and
        // 0.55 of its height.
        owner.Scaled(Size).At(board.GameCamera.ViewportToWorld(new Vector2(0.5f, ViewportHeight)));
        owner.isActive = messageObject.isActive = true;
        // Index 1 becomes 0, 1 or 2; other indexes stay as they were given.
        if (index == CommonPraise) index += Rng.Looks.Range(-1, 2);
        // Out-of-range indexes fall to the nearest end: 12 gives the last entry, 7, and -3 gives
        // the first.
        var (key, react, voice) = Praises[Math.Clamp(index, 0, Praises.Length - 1)];
        messageText.key = key;
        react(Header.Current.avatar.captain);
        SoundManager.Current.PlayOnAudioSource(voice);
        // Only the inner message is switched off; the owner stays active.
        After(ShownSeconds, () => messageObject.isActive = false);
    }

    protected override void OnCreated() => Instance<MessageFeedback>.Set(this);

    private sealed class Template : ICatalogSection
    {
        private static readonly TextStyle Fiery =
            new(Color.Hex(0xfff7a8), Color.Hex(0xff9414), Color.Hex(0x5c1206), Color.Black.WithAlpha(0.5f));

        // It soon floats up to the board's edge, so that the cascade it praises can be seen.
        private static readonly Motion Pop = Motion.Once(ShownSeconds)
            .Scale("Words", 0, 1.15f, 0.96f, 1, 0.85f, 0.72f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.8f).Rotate("Words", -14, 6, 2, 4, 3, 3, 3)
            .MoveY("", 0, 0, 0.2f, 3, 4.1f, 4.2f, 4.3f, 4.4f, 4.6f).Fade("", 1, 1, 1, 1, 1, 1, 1, 0)
            .Fade("Shade", 0, 1, 1, 0.3f, 0, 0, 0, 0, 0);

        public void Register(Catalog catalog) => catalog.Add("Board/Praise", Build);

        /// <summary>
        /// The names "Words" and "Shade" are the ones that Pop's tracks move, so renaming either
        /// object means changing the motion too. The message starts inactive and waits for
        /// ShowMessage.
        /// </summary>
        private static SceneObject Build() => new SceneObject("Praise").InLayer(Layers.GameHeader, 1).With(
            new SceneObject("Message").Inactive().As(out var message).With(
                new Animator(("pop", Pop)),
                SceneObject.Picture("fx/glow", 1700, 650).Named("Shade").Tinted(Palette.Dusk.WithAlpha(0.6f)),
                new SceneObject("Stars").With(new ParticleEffect(Bursts.Stars(22, 3) with { Area = new(5, 0), Size = (0.6f, 1.1f) })),
                new SceneObject("Words").With(new Label(size: 170, style: Fiery) { box = new(920, 400) }.As(out var words))),
            new MessageFeedback { messageObject = message, messageText = words });
    }
}
