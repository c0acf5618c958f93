namespace Quorvel.Kestrune.Panels;

/// <summary>Makes its object's button open one address, which can be replaced or taken away.</summary>
public sealed class LinkButton : Component
{
    public string? url { get; set; }

    protected override void OnCreated() => owner.Get<UiButton>().Clicked += Open;

    private void Open()
    {
        if (url is not null) App.OpenUrl(url);
    }
}
