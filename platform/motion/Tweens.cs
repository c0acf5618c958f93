/*
 * Turns changes to a scene object's values into tweens. The methods that move a value from its
 * present state end in Between, which gives Tween a begin function; Tween calls it once, on the
 * first step after any delay, to read the start and get the writer for the steps that follow.
 * Constructing a Tween registers it with the current world, which starts it. A second tween on the
 * same value does not cancel the first: both write, and the one started later writes last.
 */
namespace Brazzle.Platform;

/// <summary>Starts tweens: <c>button.TweenScale(1, 0.5f).Eased(Ease.OutBack).Delayed(0.1f)</c>.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Between(target, () => target.position, value => target.position = value, to, seconds, Vector3.Lerp);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(target, () => target.localPosition, value => target.localPosition = value, to, seconds, Vector3.Lerp);

        public Tween TweenScreenPosition(Vector2 to, float seconds) =>
            target.TweenValue(() => target.screenPosition, value => target.screenPosition = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            target.TweenValue(() => target.localScale, value => target.localScale = value, to, seconds);

        public Tween TweenRotation(float toDegrees, float seconds) =>
            target.TweenValue(() => target.localRotation, value => target.localRotation = value, toDegrees, seconds);

        public Tween TweenOpacity(float to, float seconds) =>
            target.TweenValue(() => target.opacity, value => target.opacity = value, to, seconds);

        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            Between(target, read, write, to, seconds, float.Lerp);

        public Tween TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            Between(target, read, write, to, seconds, Vector2.Lerp);

        /// <summary>Calls <paramref name="apply"/> each frame with the eased share of the way.</summary>
        public Tween TweenProgress(float seconds, Action<float> apply) => new(target, seconds, () => apply);

        // Only marks them as ended; the Tweener drops them after its next pass, so a tween's
        // callback may call this during a step.
        public void CancelTweens() => World.Current.tweener.Cancel(target);
    }

    private static Tween Between<T>(SceneObject target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(target, seconds, () =>
        {
            var from = read();
            // Shares of exactly 0 and 1 write the end values themselves, free of lerp's rounding.
            // Shares beyond that range, as from Ease.OutBack, go to lerp unclamped. PingPong(1)
            // finishes its second leg on a share of 0, which writes the start back.
            return t => write(t == 1 ? to : t == 0 ? from : lerp(from, to, t));
        });
}
