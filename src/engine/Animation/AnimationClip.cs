namespace Tidelark.Engine;

/// <summary>
/// A state of an animator. <c>Pose</c> is given the seconds since it began and moves the bones from their rest pose.
/// </summary>
public sealed record AnimationClip(string Name, Action<float> Pose)
{
    /// <summary>Seconds until the state gives way to <see cref="Next"/>, or holds its last pose. A loop has no end.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public string? Next { get; init; }

    /// <summary>Seconds over which the bones blend into this state.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>Keys sent to the <see cref="IAnimationEventReceiver"/> beside the animator as their times pass.</summary>
    public (float Time, string Key)[] Events { get; init; } = [];
}
