namespace Brazzle.Platform;

/// <summary>A value picked at random between two ends: write <c>(1, 3)</c>, or one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Pick() => Rng.Looks.Range(Min, Max);
}

/// <summary>One kind of particle and how it is thrown. Lengths are the effect's local units, angles degrees, times seconds.</summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record Emitter(params Sprite[] Sprites)
{
    /// <summary>Thrown at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Life { get; init; } = 0.6f;
    public Between Speed { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>Upward acceleration; negative falls.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's scale at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size at death, as a factor of the size at birth. It changes fast at first.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }
    public Between Spin { get; init; }

    /// <summary>Point the sprite's right side along the motion, as a spark does.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Each particle is born in one of these colours.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.4f;
    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born when the effect moves, as a trail does.</summary>
    public bool LeavesTrail { get; init; }
}
