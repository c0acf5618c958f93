namespace Brazzle.Platform.Services;

/// <summary>The platform's common groundwork for its online facilities, started once before any of them.</summary>
public interface IServicesCore
{
    /// <summary>Answers with the name of the resulting state, or fails with an exception.</summary>
    Task<string> Initialize();
}
