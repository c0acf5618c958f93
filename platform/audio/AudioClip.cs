namespace Brazzle.Platform;

/// <summary>A sound, known by the name of its recipe in content/sounds. Clips of one name are equal.</summary>
public sealed record AudioClip(string Name)
{
    /// <summary>Seconds; 0 for a clip that does not exist.</summary>
    public float Length => SoundBank.LengthOf(Name);
}
