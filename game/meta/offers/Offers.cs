namespace Brazzle.Game;

/// <summary>A special offer: one pack with bonus coins, which the shop pays while this window is open beneath it.</summary>
public sealed partial class Offers : SpriteWindow
{
    public static Offers? current => Instance<Offers>.Live;

    /// <summary>The code of the offer on show, or null when there is none.</summary>
    public static string? RunningCode => current is { isRunning: true } shown ? shown.OfferCode : null;

    public required SceneObject[] OfferObjects { get; init; }
    public required SceneObject[] RemoveAdTexts { get; init; }
    public required Captain captain { get; init; }
    public string OfferCode { get; private set; } = "";

    /// <summary>The close button always works.</summary>
    protected override bool TakesTaps => true;

    public void ShowOffer(int index)
    {
        if (index < 0 || index >= OfferObjects.Length) return;
        OfferCode = GetOfferCode(index);
        SetOfferShownTime(OfferCode);
        OfferObjects.ShowOnly(index);
        StartTask(Introduce(index));
    }

    public void CloseOffer() => owner.Destroy();

    protected override void OnCreated() => Instance<Offers>.Set(this);

    protected override void OnStarted()
    {
        if (Instance<GameManager>.Live is not null) owner.FitToView(1.125f, 0.65f, 1);
        foreach (var text in RemoveAdTexts) text.isActive = PurchaseRemovesAds;
    }

    protected override void OnTap(SceneObject button)
    {
        var isClose = button.name == "CloseOffer";
        if (!isClose && !allowClick) return;
        Accept(button);
        SoundManager.Current.PlayClickSound();
        if (isClose) CloseOffer();
        else StartTask(OpenShop());
    }

    private IEnumerable<Wait> Introduce(int index)
    {
        yield return Wait.Seconds(1);
        captain.SayAha(0);
        yield return Wait.Seconds(0.6f);
        captain.Idle();
        yield return Wait.Seconds(1);
        captain.Mumble(index);
    }

    private IEnumerable<Wait> OpenShop()
    {
        captain.StopSounds();
        GameManager.current.OpenShop();
        yield return Wait.While(() => Shop.IsShopActive);
        CloseOffer();
    }
}
