namespace Brazzle.Tests;

/// <summary>Notes the links that the game opens.</summary>
public sealed class Browser : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri link) => Opened.Add(link.OriginalString);
}
