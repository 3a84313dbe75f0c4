namespace Tidelark.Game;

/// <summary>Where things stand at sea, in metres. The water is at height 0 and the boat points along +z.</summary>
internal static class SeaLayout
{
    /// <summary>The casting gravity in FishingArea.json is tuned to the distance from the rod's tip to here.</summary>
    public const float CastDistance = 21;

    public static readonly Vector3 Boat = new(0, 2.3f, 0);
    public static readonly Vector3 Eye = new(0, 3.8f, -1);
    public static readonly Vector3 RodGrip = new(0.36f, 3.14f, 0.85f);

    /// <summary>Where a beaten fish is dragged to, and where its leap from there ends.</summary>
    public static readonly Vector3 DragGoal = new(0, 0, 15.5f);
    public static readonly Vector3 LeapGoal = new(0, 3.9f, 8);
}
