namespace Tidelark.Engine;

/// <summary>A shot that a <see cref="CameraBrain"/> can show. Of the active ones, the one activated last is live.</summary>
public sealed class VirtualCamera : Component
{
    private bool _isFresh;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Seconds over which the view moves here from the shot before; 0 cuts.</summary>
    public float BlendDuration { get; init; } = 0.8f;

    public Ease BlendEase { get; init; } = Ease.InOutSine;

    /// <summary>What the camera turns toward. When it is gone, the camera keeps its last direction.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Degrees of pitch and yaw added after aiming, which place the subject off the centre.</summary>
    public Vector2 AimOffset { get; init; }

    /// <summary>Where to aim for a given <see cref="LookAt"/>, when not straight at it.</summary>
    public Func<Transform, Vector3>? AimPoint { get; init; }

    /// <summary>Where to stand for a given <see cref="LookAt"/>, when not in one place.</summary>
    public Func<Transform, Vector3>? Mount { get; init; }

    /// <summary>What the camera travels with, at <see cref="FollowOffset"/> in world space.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; init; }

    /// <summary>The seconds by which aim and position trail their targets.</summary>
    public float Damping { get; init; }

    public CameraNoise Noise { get; init; } = new();

    internal void Track(float seconds)
    {
        var weight = _isFresh || Damping <= 0 ? 1 : 1 - MathF.Exp(-seconds / Damping);
        _isFresh = false;
        if (Follow is { Owner.IsDestroyed: false })
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + FollowOffset, weight);
        if (LookAt is { Owner.IsDestroyed: false })
        {
            if (Mount is not null)
                Transform.Position = Vector3.Lerp(Transform.Position, Mount(LookAt), weight);
            var point = AimPoint?.Invoke(LookAt) ?? LookAt.Position;
            var aim = Euler.Look(point - Transform.Position) * Euler.ToRotation(AimOffset.X, AimOffset.Y, 0);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, aim, weight);
        }
    }

    protected override void OnEnable()
    {
        _isFresh = true;
        FrameLoop.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => FrameLoop.Current.VirtualCameras.Remove(this);
}
