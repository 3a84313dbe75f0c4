namespace Tidelark.Engine;

/// <summary>One particle. An emitter gives its position and velocity in the system's own space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Radians about the particle's own normal.</summary>
    public float Angle;

    public float Spin;
    public float Lifetime;
    public float Age;

    /// <summary>How much of its life has passed, 0..1.</summary>
    public readonly float Life => Age / Lifetime;
}
