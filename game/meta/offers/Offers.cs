namespace Brazzle.Game;

/// <summary>A special offer: one pack with bonus coins, which the shop pays while this window is open beneath it.</summary>
public sealed partial class Offers() : PitchWindow("CloseOffer")
{
    public static Offers? current => Instance<Offers>.Live;

    /// <summary>The code of the offer on show, or null when there is none.</summary>
    public static string? RunningCode => current is { isRunning: true } shown ? shown.OfferCode : null;

    public required SceneObject[] OfferObjects { get; init; }
    public required SceneObject[] RemoveAdTexts { get; init; }
    public string OfferCode { get; private set; } = "";

    public void ShowOffer(int index)
    {
        if (index < 0 || index >= OfferObjects.Length) return;
        OfferCode = GetOfferCode(index);
        SetOfferShownTime(OfferCode);
        OfferObjects.ShowOnly(index);
        StartTask(Introduce(() => captain.SayAha(0), pause: 1, mumble: index));
    }

    public void CloseOffer() => owner.Destroy();

    protected override void OnCreated() => Instance<Offers>.Set(this);

    protected override void OnStarted()
    {
        if (Instance<GameManager>.Live is not null) owner.FitToView(1.125f, 0.65f, 1);
        foreach (var text in RemoveAdTexts) text.isActive = PurchaseRemovesAds;
    }

    protected override IEnumerable<Wait> Agree(SceneObject button)
    {
        captain.StopSounds();
        yield return GameManager.current.VisitShop();
        CloseOffer();
    }
}
