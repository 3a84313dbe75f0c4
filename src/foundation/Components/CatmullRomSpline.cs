namespace Tidelark.Foundation;

/// <summary>A smooth path through a row of transforms, from the second to the last.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class CatmullRomSpline : Component
{
    public Transform[] controlPointsList = [];
    public bool isLooping = true;

    /// <summary>The point at <paramref name="u"/>, from 0 to 1, between the two middle points.</summary>
    public static Vector3 GetCatmullRomPosition(float u, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1 + (p2 - p0) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u * u + (3 * p1 - p0 - 3 * p2 + p3) * u * u * u);

    /// <summary>The point at <paramref name="t"/>, from 0 to 1.</summary>
    public Vector3 GetPath(float t)
    {
        var along = (controlPointsList.Length - 2) * t;
        var i = Util.FloatToInt(along);
        return GetCatmullRomPosition(along - i, Point(i), Point(i + 1), Point(i + 2), Point(i + 3));
    }

    /// <summary>Wraps a position just outside the list round to its other end.</summary>
    public int ClampListPos(int pos)
    {
        var count = controlPointsList.Length;
        return pos < 0 ? count - 1 : pos < count ? pos : Math.Min(pos - count, 1);
    }

    private Vector3 Point(int pos) => controlPointsList[ClampListPos(pos)].Position;
}
