namespace Tidelark.Game;

/// <summary>The trapezoid of sea in front of the boat, where the lure lands and the fish fights.</summary>
public sealed class FishingArea : Component, IFishingArea
{
    /// <summary>An end of the area: X is its half width, Y its height and Z how far ahead of the object it lies.</summary>
    public Vector3 near, far;

    [Inject] private readonly Settings _settings = null!;

    private float _moveRatio;

    public Settings Tuning => _settings;

    public float Distance => MathF.Abs(far.Z - near.Z);

    public Vector3 NearWorldPosition => Transform.Position + near with { X = 0 };

    public Vector3 FarWorldPosition => Transform.Position + far with { X = 0 };

    /// <summary>Takes up a change of <see cref="near"/> or <see cref="far"/>.</summary>
    public void UpdateArea() => _moveRatio = (far.X - near.X) / Distance;

    public (Vector3 Position, bool Collided) Clamp(Vector3 position)
    {
        var origin = NearWorldPosition;
        var ahead = Math.Clamp(position.Z - origin.Z, 0, far.Z - near.Z);
        var halfWidth = near.X + ahead * _moveRatio;
        var aside = position.X - origin.X;
        var inside = new Vector3(origin.X + Math.Clamp(aside, -halfWidth, halfWidth), position.Y, origin.Z + ahead);
        return (inside, MathF.Abs(aside) > halfWidth);
    }

    /// <summary>Where a cast lands. A straight cast at power 1 reaches the far end.</summary>
    public Vector3 GetLureArriveWorldPosition(float horizontal, float power)
    {
        var aim = Euler.ToRotation(0, _settings.CastingRotationRate * horizontal, 0);
        var rate = _settings.CastingDistanceRate;
        return NearWorldPosition + Vector3.Transform(Transform.Forward, aim) * (Distance * (rate * power + 1 - rate));
    }

    protected override void OnCreate() => UpdateArea();

    protected override void OnUpdate() => UpdateArea();

    /// <summary>How a cast flies.</summary>
    public sealed record Settings
    {
        public float Gravity = 9.8f;
        public float FishDepth = 0.1f;

        /// <summary>The share of the area's length that the cast's power scales.</summary>
        public float CastingDistanceRate = 0.8f;

        /// <summary>Degrees of yaw per unit of horizontal aim.</summary>
        public float CastingRotationRate = 1;
    }
}
