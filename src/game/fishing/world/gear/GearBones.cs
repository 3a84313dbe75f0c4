namespace Tidelark.Game;

/// <summary>The names by which the game finds its way round any rod, reel and lure.</summary>
internal static class GearBones
{
    public const string Line = "rod_line_dy";
    public const string ReelSeat = "rod_reel_dy";
    public const string ReelGuide = "reel_type01_hole";
    public const string LureTrail = "LureTrail";

    /// <summary>From the grip to the tip.</summary>
    public static readonly string[] RodGuides = [.. Enumerable.Range(1, 5).Select(number => $"rod_hole_line{number:00}")];
}
