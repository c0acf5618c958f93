namespace Brazzle.Game;

/// <summary>The gloved hand that shows where to tap and how to swipe, in the tutorials and for the idle hint.</summary>
public sealed class HintHand : Component
{
    private const float Tilt = 45;

    /// <summary>How far the hand draws back between taps along each axis, in canvas units.</summary>
    private const float DrawBack = 0.5f;

    // The moments of a swipe, in seconds from its start.
    private const float PressTime = 0.1f, SetOffTime = 0.3f, ArrivalTime = 0.7f, LiftTime = 0.8f, HideTime = 1.3f;

    private static readonly Sprite handSprite = "hud/hand";
    private static readonly Sprite tapSprite = "hud/hand-tap";
    private static readonly Sprite swipeSprite = "hud/hand-swipe";

    private float? swipeTime;

    public static HintHand Current => Instance<HintHand>.Value;

    /// <summary>Its origin is the fingertip, and unturned it points left.</summary>
    public required SpriteRenderer handImage { get; init; }

    /// <summary>The screen points between which it last showed a swipe; for a tap they are the same.</summary>
    public (Vector2 From, Vector2 To) Shown { get; private set; }

    private SceneObject hand => handImage.owner;

    public void ShowTap(Vector3 position)
    {
        PointAt(OnScreen(position), -Tilt);
        StartTask(Tap(new Vector3(DrawBack, -DrawBack, 0)));
    }

    public void ShowUITap(SceneObject rect)
    {
        PointAt(rect.screenPosition, Tilt);
        StartTask(Tap(new Vector3(DrawBack, DrawBack, 0)));
    }

    /// <summary>Swipes once, and then hides itself.</summary>
    public void ShowSwipe(Vector3 target, Vector3 destination)
    {
        PointAt(OnScreen(target), -Tilt);
        Shown = (Shown.From, OnScreen(destination));
        swipeTime = 0;
    }

    protected override void OnCreated() => Instance<HintHand>.Set(this);

    protected override void OnDisabled() => swipeTime = null;

    // An idle board swipes every few seconds, and a task with a tween would leave garbage each time.
    protected override void OnFrame()
    {
        if ((swipeTime += Clock.Delta) is not { } time) return;
        handImage.sprite = time is >= PressTime and < LiftTime ? swipeSprite : handSprite;
        hand.screenPosition = Vector2.Lerp(Shown.From, Shown.To, Math.Clamp((time - SetOffTime) / (ArrivalTime - SetOffTime), 0, 1));
        if (time >= HideTime) owner.isActive = false;
    }

    private static Vector2 OnScreen(Vector3 point) => GameManager.current.GameCamera.WorldToScreen(point.XY);

    private void PointAt(Vector2 screenPoint, float degrees)
    {
        StopAllTasks();
        hand.CancelTweens();
        swipeTime = null;
        handImage.sprite = handSprite;
        hand.localRotation = degrees;
        hand.screenPosition = screenPoint;
        Shown = (screenPoint, screenPoint);
    }

    private IEnumerable<Wait> Tap(Vector3 offset)
    {
        var goal = hand.localPosition + offset;
        while (true)
        {
            yield return Hold(tapSprite, 0.2f);
            hand.TweenLocalPosition(goal, 0.25f).PingPong(1);
            yield return Hold(handSprite, 0.5f);
        }
    }

    private Wait Hold(Sprite pose, float seconds)
    {
        handImage.sprite = pose;
        return Wait.Seconds(seconds);
    }

    private sealed class Template : ICatalogSection
    {
        public void Register(Catalog catalog) => catalog.Add("Board/HintHand", () => CanvasHelper.NewCanvas("HintHand")
            .InLayer(Layers.UIAlerts, 10)
            .With(new SceneObject("Hand").Scaled(0.85f).With(new SpriteRenderer().As(out var image)), new HintHand { handImage = image }));
    }
}
