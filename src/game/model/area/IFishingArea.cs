namespace Tidelark.Game;

/// <summary>The stretch of sea that a hooked fish stays in.</summary>
public interface IFishingArea
{
    Vector3 NearWorldPosition { get; }

    Vector3 FarWorldPosition { get; }

    /// <summary>The nearest point inside the area at the same height. Only the sides count as a collision.</summary>
    (Vector3 Position, bool Collided) Clamp(Vector3 position);
}
