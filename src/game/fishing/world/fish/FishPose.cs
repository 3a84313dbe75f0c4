namespace Tidelark.Game;

/// <summary>How a fish holds itself at one moment. Angles are in degrees.</summary>
public readonly record struct FishPose
{
    /// <summary>How many beats of the tail have passed.</summary>
    public float Beats { get; init; }

    /// <summary>How far the tail swings with each beat.</summary>
    public float Swing { get; init; }

    /// <summary>The bend of the whole body from head to tail.</summary>
    public float Curl { get; init; }

    /// <summary>How wide the mouth is: 0 at rest, 1 gasping.</summary>
    public float Gasp { get; init; }

    /// <summary>Pitch (nose down), yaw and roll.</summary>
    public Vector3 Attitude { get; init; }

    /// <summary>Height in body lengths.</summary>
    public float Lift { get; init; }

    /// <summary>0 in the water, where a flatfish lies on its side; 1 in the air or on the stage, where it stands up.</summary>
    public float Display { get; init; }

    /// <summary>Rolls a broad fish so that its back is seen from its left (1) or its right (-1).</summary>
    public float Bank { get; init; }
}
