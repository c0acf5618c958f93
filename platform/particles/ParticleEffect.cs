/*
 * Simulates particles as structs in one list and draws them through the emitter that threw each.
 * Play restarts the clock and emits the first instant; after that OnFrame ages and moves the
 * particles, drops the dead and emits what has fallen due. Draw only reads the list, working out
 * fade, colour and size from age. The list exists only once the effect has been enabled in a world
 * that is seen, and without it emitting, moving and drawing do nothing.
 */
using System.Runtime.InteropServices;

namespace Brazzle.Platform;

/// <summary>Throws and draws particles, from the moment it is enabled. It does nothing in a world that nobody sees.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Renderer
{
    /// <summary>
    /// Must be above zero: ThrownBy counts nothing until time has passed the delay, so a step of
    /// exactly 0 would throw no burst.
    /// </summary>
    private const float FirstInstant = 1e-6f;

    private List<Particle>? particles;
    /// <summary>
    /// Seconds since Play. Only Emit advances it, so it stands still after Stop.
    /// </summary>
    private float time;

    public bool playsWhenEnabled { get; init; } = true;

    /// <summary>Runs even while game time is paused.</summary>
    public bool isUnscaled { get; init; }

    public bool isEmitting { get; private set; }

    /// <summary>Begins again; particles already in the air live on.</summary>
    public void Play()
    {
        (isEmitting, time) = (true, 0);

        // A burst stands in for something that has just vanished, so it cannot wait for the next frame.
        if (isRunning) Emit(FirstInstant);
    }

    /// <summary>Throws no more; particles already in the air live on.</summary>
    public void Stop() => isEmitting = false;

    internal override void Draw(DrawList list, ref DrawContext context)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var emitter = particle.Emitter;
            var age = particle.Age / particle.Life;
            // The weaker of the two ramps wins, and a share of 0 skips its ramp and the division
            // by zero. With FadeOut 0.4, a particle at 0.8 of its life has fade 0.2 / 0.4 = 0.5.
            var fade = MathF.Min(emitter.FadeIn > 0 ? age / emitter.FadeIn : 1, emitter.FadeOut > 0 ? (1 - age) / emitter.FadeOut : 1);
            var color = emitter.EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            var angle = emitter.FacesMotion
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Rotation);
            var size = particle.Size * float.Lerp(1, emitter.Growth, Ease.OutQuad(age));
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle);
            placement.Translation = particle.Position;

            // A trail particle keeps the object's matrix from its birth, so only the view moves
            // it; others follow the object's present transform.
            var toScreen = placement * (emitter.LeavesTrail ? particle.BirthPlace * context.View : context.ToScreen);
            var item = context.Item(particle.Sprite, color.WithAlpha(color.A * MathF.Min(1, fade)), toScreen);
            item.IsAdditive = emitter.IsAdditive;
            if (particle.Sprite.Bounds.Transformed(item.Transform).Overlaps(context.Clip)) list.Add(item, context.Key);
        }
    }

    protected override void OnEnabled()
    {
        if (World.IsSeen) particles ??= [];
        if (playsWhenEnabled) Play();
    }

    /// <summary>
    /// The clock and isEmitting are kept, so without playsWhenEnabled a re-enabled effect carries
    /// on from the same time.
    /// </summary>
    protected override void OnDisabled() => particles?.Clear();

    protected override void OnFrame()
    {
        var delta = isUnscaled ? Clock.FrameStep : Clock.Delta;
        if (particles is null || delta == 0) return;

        // By reference, so the changes land in the list. The list must not change length inside
        // this loop, which is why removal and emission come after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity.Y += particle.Emitter.Gravity * delta;
            // Held at 0 so that a long frame stops a particle and cannot reverse it: drag 5 over
            // 0.25 s would give a factor of -0.25.
            particle.Velocity *= MathF.Max(0, 1 - particle.Emitter.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (isEmitting) Emit(delta);
    }

    private void Emit(float delta)
    {
        if (particles is null) return;
        foreach (var emitter in emitters)
        {
            // Subtracting running totals carries fractions from frame to frame. At Rate 30 and
            // steps of 0.02 s the totals are 0, 1, 1, 2, so the frames throw 0, 1, 0 and 1.
            for (var due = ThrownBy(emitter, time + delta) - ThrownBy(emitter, time); due > 0; due--) particles.Add(Throw(emitter));
        }

        time += delta;
    }

    /// <summary>
    /// The total thrown by a given time. Burst 5, Rate 10, Delay 1 and Duration 2 give 5 + 20 = 25
    /// at time 4, and no more later.
    /// </summary>
    private static int ThrownBy(Emitter emitter, float time) =>
        time <= emitter.Delay ? 0 : emitter.Burst + (int)(emitter.Rate * MathF.Min(time - emitter.Delay, emitter.Duration));

    private Particle Throw(Emitter emitter)
    {
        var random = Rng.Looks;
        // Shared by the birth radius and the velocity, so particles with positive speed fly
        // outward.
        var direction = Vector2.UnitX.Rotated(emitter.Direction.Pick());
        var scatter = emitter.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return new Particle
        {
            Emitter = emitter,
            Sprite = random.Pick(emitter.Sprites),
            Color = random.Pick(emitter.Colors),
            BirthPlace = emitter.LeavesTrail ? owner.LocalToWorld : default,
            Position = emitter.Offset + scatter + direction * emitter.Radius.Pick(),
            Velocity = direction * emitter.Speed.Pick(),
            Life = emitter.Life.Pick(),
            Size = emitter.Size.Pick(),
            Rotation = emitter.Rotation.Pick(),
            Spin = emitter.Spin.Pick(),
        };
    }

    private struct Particle
    {
        public Emitter Emitter;
        public Sprite Sprite;
        public Color Color;
        public Matrix3x2 BirthPlace;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }
}
