using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brazzle.Tests;

/// <summary>A player's steps: wait, tap, drag.</summary>
public static class Playing
{
    extension(World world)
    {
        public void RunFrames(int frames)
        {
            for (var i = 0; i < frames; i++) world.Step();
        }

        public void RunFor(float seconds) => world.RunFrames((int)MathF.Round(seconds * Clock.FrameRate));

        /// <summary>Steps until the condition holds, and fails if it does not within the time.</summary>
        public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            world.Enter();
            for (var frame = 0; !condition(); frame++)
            {
                if (frame >= seconds * Clock.FrameRate) Assert.Fail($"Not within {seconds} s: {what}");
                world.Step();
            }
        }

        /// <summary>The same for a world that talks to a real socket, whose answers take real time.</summary>
        public void RunInRealTime(Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            {
                Assert.True(watch.Elapsed.TotalSeconds < 30, "The exchange never ended.");
                world.Step();
            }
        }

        public void TapAt(Vector2 screenPoint)
        {
            world.Touchscreen.Press(screenPoint);
            world.Touchscreen.Release(screenPoint);
            world.RunFrames(2);
        }

        /// <summary>Taps the active object of that name where it stands on the screen.</summary>
        public void Tap(string objectName)
        {
            var target = World.FindObject(objectName) ?? throw new InvalidOperationException($"Nothing named \"{objectName}\" is shown.");
            world.TapAt(target.screenPosition);
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 6)
        {
            world.Touchscreen.Press(from);
            world.Step();
            for (var frame = 1; frame <= frames; frame++)
            {
                world.Touchscreen.Move(Vector2.Lerp(from, to, (float)frame / frames));
                world.Step();
            }

            world.Touchscreen.Release(to);
            world.Step();
        }

        public void PressBack()
        {
            world.Touchscreen.PressBack();
            world.Step();
        }
    }
}
