namespace Brazzle.Platform;

public enum InstallMode { Unknown, Store, DeveloperBuild, Adhoc, Enterprise, Editor }

/// <summary>Whether the system keeps the application apart from others.</summary>
public enum Confinement { Unknown, NotSandboxed, Sandboxed, SandboxBroken }

/// <summary>What the host knows of the machine and of how the application came to be on it. Unknown facts are empty or 0.</summary>
public sealed record SystemFacts
{
    public string Identifier { get; init; } = "com.quorvel.brazzle";
    public string InstallerName { get; init; } = "";
    public InstallMode InstallMode { get; init; }
    public Confinement Confinement { get; init; }

    /// <summary>The link with which the application was opened.</summary>
    public string LaunchUrl { get; init; } = "";

    /// <summary>The user's language and region, such as "en-GB".</summary>
    public string Locale { get; init; } = "";

    public string Model { get; init; } = "";
    public string Processor { get; init; } = "";
    public string Graphics { get; init; } = "";
    public int MemoryMegabytes { get; init; }
    public int GraphicsMegabytes { get; init; }
}
