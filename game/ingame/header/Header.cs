/*
 * Rests the header at a place worked out once from the camera and the safe area, and tweens it in
 * and out from there. OnCreated stores that place and then lifts the header above it, so nothing
 * shows until SlideIn. OnEnabled takes the fruit count from the level, and OnBananaDrop passes
 * each fallen fruit on to the counter.
 */
namespace Brazzle.Game;

/// <summary>The board that hangs at the top of the screen with the captain, the moves, the score and the fruit.</summary>
public sealed class Header : Component
{
    private const float DropFromTop = 1.7f;
    private const float HiddenRise = 4;
    private const float LeavingRise = 5;

    private Vector3 _headerPosition;

    public static Header Current => Instance<Header>.Value;

    public required HeaderAvatar avatar { get; init; }
    public required SceneObject bananaObj { get; init; }

    /// <summary>Shown only on levels with a move limit.</summary>
    public required SceneObject movesObj { get; init; }

    private FruitCounter bananaCounter => bananaObj.Get<FruitCounter>();

    public void SlideIn()
    {
        owner.TweenLocalPosition(_headerPosition, 1).Eased(Ease.OutCirc);
        avatar.RotateWheel(1);
    }

    public void SlideOut()
    {
        owner.TweenLocalPosition(_headerPosition + LeavingRise * Vector3.UnitY, 0.5f).Eased(Ease.InCirc);
        avatar.RotateWheel(1);
    }

    public void OnBananaDrop()
    {
        bananaCounter.OnDrop();
        SoundManager.Current.PlayOnAudioSource(SoundManager.Current.BananaCollectSound);
    }

    protected override void OnCreated()
    {
        Instance<Header>.Set(this);
        var camera = GameManager.current.GameCamera;
        var top = camera.ScreenToWorld(new Vector2(0, Screen.Height - DisplayState.Current.SafeArea.Min.Y)).Y;
        owner.position = new Vector3(camera.owner.position.X, top - DropFromTop, 0);
        // Stored before the rise of 4 is added, so that SlideIn ends at the resting place and not
        // above it.
        _headerPosition = owner.localPosition;
        owner.localPosition.Y += HiddenRise;
    }

    protected override void OnEnabled()
    {
        var fruit = GameManager.current.level.BananaCount;
        bananaObj.isActive = fruit > 0;
        // SetCount caps the number at 9 and also writes it to the level's BananaLeft.
        if (fruit > 0) bananaCounter.SetCount(fruit);
    }
}
