using System.Drawing;

namespace Brazzle.Desktop;

/// <summary>How a run of the game is set up, by the command line or by a tool or test.</summary>
public sealed record GameOptions
{
    /// <summary>Where the saves are kept. For a world without a window, null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A real services host, in place of the sandbox's.</summary>
    public Uri? Server { get; init; }

    public string? Scene { get; init; }
    public int? Level { get; init; }
    public bool SelfPlay { get; init; }
    public int? Seed { get; init; }

    /// <summary>The size of the window, or of a picture taken without one.</summary>
    public Size? Size { get; init; }

    /// <inheritdoc cref="WorldOptions.IsSeen"/>
    public bool IsSeen { get; init; }

    /// <inheritdoc cref="WorldOptions.SurvivesErrors"/>
    public bool SurvivesErrors { get; init; }

    public Action<string>? Log { get; init; }
}
