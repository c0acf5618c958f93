namespace Brazzle.Game;

/// <summary>Shows one volume, from 0 to 100: a bar whose x scale follows it, and a mark while it is 0.</summary>
public sealed record VolumeGauge(SceneObject Bar, SceneObject MuteMark)
{
    private const float FollowRate = 7;

    public void Set(int volume)
    {
        Bar.localScale.X = ShareOf(volume);
        Mark(volume);
    }

    public void Mark(int volume) => MuteMark.isActive = volume == 0;

    public void Follow(int volume) =>
        Bar.localScale.X = float.Lerp(Bar.localScale.X, ShareOf(volume), MathF.Min(FollowRate * Clock.Delta, 1));

    private static float ShareOf(int volume) => (float)volume / SoundManager.FullVolume;
}
