namespace Brazzle.Game;

/// <summary>Sets going what is only there to be seen.</summary>
public static class Effects
{
    extension(SceneObject effect)
    {
        /// <summary>Plays an effect from its beginning, even if it is still playing.</summary>
        public void Replay()
        {
            effect.isActive = false;
            effect.isActive = true;
        }

        /// <summary>Moves an effect to a point and plays it from its beginning.</summary>
        public void ShowAt(Vector3 position)
        {
            effect.position = position;
            effect.Replay();
        }

        /// <summary>Keeps an object in one motion, out of step with others of its kind.</summary>
        public SceneObject Idling(Motion motion) => effect.With(new Animator(("Idle", motion)) { startsAtRandom = true });
    }
}
