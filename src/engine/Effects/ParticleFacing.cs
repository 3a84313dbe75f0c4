namespace Tidelark.Engine;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ring on the water.</summary>
    Up,

    /// <summary>Toward the camera and drawn out along its velocity.</summary>
    Velocity,
}
