namespace Tidelark.Foundation;

/// <summary>Copies another object's placement every frame.</summary>
public sealed class TransformFollower : Component
{
    public Transform? Target;
    public Vector3 OffsetPosition;
    public Axis PositionAxis = new(true, true, true);

    /// <summary>Whether to face the target instead of taking its rotation.</summary>
    public bool LookAt;

    protected override void OnUpdate()
    {
        if (!Target.IsAssigned())
            return;

        var (own, target) = (Transform.Position, Target.Position);
        Transform.Position = OffsetPosition + new Vector3(
            PositionAxis.X ? target.X : own.X,
            PositionAxis.Y ? target.Y : own.Y,
            PositionAxis.Z ? target.Z : own.Z);

        if (LookAt)
            Transform.LookAt(target);
        else
            Transform.Rotation = Target.Rotation;
    }

    /// <summary>Which coordinates are taken from the target.</summary>
    public readonly record struct Axis(bool X, bool Y, bool Z);
}
