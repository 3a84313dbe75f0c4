/*
 * Builds the boat's bow as two meshes: Timber makes the deck, bulkhead, floor and sides, and
 * Fittings adds the rails, ribs, deck gear and rope. Both take their positions from the same shape
 * functions: HalfWidth and Sheer give the outline at a distance z, Side and Foredeck turn it into
 * points, and Floorboards and Bulkhead derive from those two. A change to the outline therefore
 * moves planking, rails and gear together. LifeRing and Coil place two of the fittings and also
 * steer the darkening of the timber around them.
 */
namespace Tidelark.Game;

/// <summary>The bow of the wooden boat, as seen from aboard. The stem is at +z and the gunwale amidships at height 0.</summary>
internal static class BoatModel
{
    private const float Stern = -1.4f;
    private const float Stem = 3.3f;
    private const float HalfBeam = 1.12f;
    private const float ForedeckEdge = 1.75f;
    private const float Floor = -0.5f;

    // Alpha is gloss.
    private static readonly Color Teak = Color.Hex(0xF2AE62, 0.25f);
    private static readonly Color Mahogany = Color.Hex(0xB9632F, 0.55f);
    private static readonly Color Cream = Color.Hex(0xFFF8EA, 0.3f);
    private static readonly Color Turquoise = Color.Hex(0x5CE0F0, 0.1f);
    private static readonly Color Coral = Color.Hex(0xFF5842, 0.4f);
    private static readonly Color Brass = Color.Hex(0xFFC531);
    private static readonly Color Hemp = Color.Hex(0xF4E0B0, 0);

    private static readonly Vector3 LifeRing = new(-0.27f, Sheer(2.1f) + 0.045f, 2.1f);
    private static readonly Vector3 Coil = new(0.3f, Sheer(2.15f) + 0.005f, 2.15f);

    /// <summary>Everything that shows the grain of its planks.</summary>
    public static Mesh Timber()
    {
        var timber = new Sculptor("BoatTimber") { Shade = CastShadows };
        timber.Surface(
            16, 12, Foredeck, (u, _) => Teak.Dimmed(1 - MathF.Pow(u * 2 - 1, 8) * 0.3f), (u, v) => Planks(Foredeck(u, v)));
        timber.Surface(
            6, 1, Bulkhead, (_, v) => Turquoise.Dimmed(0.6f + v * 0.5f), (u, v) => new Vector2(u * 2.5f, 0.5f + v * 0.1f));
        timber.Surface(4, 4, Floorboards, (u, _) => Teak.Dimmed(0.55f + MathF.Sin(u * MathF.PI) * 0.25f),
            (u, v) => Planks(Floorboards(u, v)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Mirroring a surface also flips which way it faces, so u runs backwards along one
            // side to keep both facing the same way relative to the hull.
            timber.Surface(
                8, 2, (u, v) => Side(side, float.Lerp(Stern, ForedeckEdge, side < 0 ? u : 1 - u), v),
                (_, v) => Turquoise.Dimmed(0.6f + v * 0.4f), (u, v) => new Vector2(v, u));
        }

        return timber.Mesh;
    }

    public static Mesh Fittings()
    {
        var fittings = new Sculptor("BoatFittings");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            AddGunwale(fittings, side);

        fittings.Tube(6, 6, t => Foredeck(t, 0), _ => 0.035f, _ => Mahogany, Vector3.UnitY);

        fittings.At(new Vector3(0, Sheer(Stem) - 0.06f, Stem - 0.03f), pitch: 10);
        fittings.Lathe(10, Mahogany, (0.095f, 0), (0.075f, 0.19f));
        fittings.Lathe(10, Brass, (0.083f, 0.17f), (0.083f, 0.2f), (0.04f, 0.225f));
        fittings.Ball(new Vector3(0, 0.27f, 0), new Vector3(0.062f), Brass, 10);

        fittings.At(new Vector3(0, Sheer(2.72f), 2.72f));
        fittings.Lathe(8, Brass, (0.06f, -0.01f), (0.028f, 0.02f), (0.028f, 0.07f));
        fittings.Ball(new Vector3(0, 0.075f, 0), new Vector3(0.125f, 0.024f, 0.028f), Brass);

        fittings.At(LifeRing, yaw: 20);
        for (var band = 0; band < 8; band++)
            fittings.Ring(0.17f, 0.058f, band % 2 == 0 ? Coral : Cream, 2, 8, band / 8f, (band + 1) / 8f);

        fittings.At(Coil);
        // The cosine is 1 and -1 in turn at successive 52nds of t, so the tint alternates between
        // 1 and 0.88 like twisted strands. Keep this 52 equal to the tube's own count.
        fittings.Tube(
            4, 52, CoiledRope, _ => 0.019f, t => Hemp.Dimmed(0.94f + MathF.Cos(t * 52 * MathF.PI) * 0.06f), Vector3.UnitY);
        fittings.Tube(4, 6, RopeToCleat, _ => 0.019f, _ => Hemp, Vector3.UnitY);
        return fittings.Mesh;

        static Vector3 CoiledRope(float t) =>
            Sculptor.Around(t * 4) * (0.035f + t * 0.155f) + new Vector3(0, 0.045f - t * 0.03f, 0);
        // Starts at x 0.19 and height 0.015, where the coil's outer turn ends, and finishes near
        // (-0.29, 0.115, 0.56). From Coil that is about x 0.01, z 2.71, which is at the cleat.
        // Moving either fitting means refitting this curve.
        static Vector3 RopeToCleat(float t) => new(0.19f - t * t * 0.48f, 0.015f + t * 0.1f, MathF.Sin(t * 1.4f) * 0.57f);
    }

    private static void AddGunwale(Sculptor fittings, float side)
    {
        fittings.Tube(7, 13, t => Rail(t, 0, 0.02f), _ => 0.062f, _ => Mahogany, Vector3.UnitY);
        fittings.Tube(4, 13, t => Rail(t, 0.075f, -0.005f), _ => 0.045f, _ => Cream, Vector3.UnitY);
        for (var z = Stern + 0.3f; z < ForedeckEdge; z += 0.55f)
        {
            // A for loop's variable is shared by the lambdas that capture it, so each rib gets its
            // own copy.
            var station = z;
            fittings.Tube(4, 2, t => Side(side, station, t), _ => 0.04f, t => Cream.Dimmed(0.65f + t * 0.35f), Vector3.UnitZ);
        }

        // Runs from the stern at t = 0 to the stem at t = 1. The power crowds the points toward
        // the stem, where the outline curves hardest: the first 13th of t covers about 0.50 of z,
        // the last about 0.13.
        Vector3 Rail(float t, float outboard, float lift) =>
            Side(side, float.Lerp(Stem, Stern, MathF.Pow(1 - t, 1.4f)), 1) + new Vector3(side * outboard, lift, 0);
    }

    /// <summary>
    /// Full beam up to z = 0, then narrowing to nothing at the stem. Without the Max, a negative z
    /// raised to 2.7 would give NaN.
    /// </summary>
    private static float HalfWidth(float z) => HalfBeam * (1 - MathF.Pow(MathF.Max(z, 0) / Stem, 2.7f));

    private static float Sheer(float z) => MathF.Pow(MathF.Max(z, 0) / Stem, 2) * 0.3f;

    /// <summary>
    /// Here up runs from 0 at the floor to 1 at the gunwale. The hull is three quarters of its full
    /// width at the floor, so 0.84 against 1.12 amidships. Floorboards passes a side between -1 and
    /// 1 to cross the boat at up = 0.
    /// </summary>
    private static Vector3 Side(float side, float z, float up) =>
        new(side * HalfWidth(z) * (1 - (1 - up) * (1 - up) * 0.25f), float.Lerp(Floor, Sheer(z), up), z);

    private static Vector3 Foredeck(float u, float v)
    {
        // Stops just short of the stem, where the width would be zero, so the last row still has
        // two distinct edges.
        var z = float.Lerp(ForedeckEdge, Stem - 0.01f, v);
        return new Vector3((u * 2 - 1) * HalfWidth(z), Sheer(z) - 0.02f + MathF.Sin(u * MathF.PI) * 0.02f, z);
    }

    private static Vector3 Bulkhead(float u, float v) => Foredeck(u, 0) with { Y = float.Lerp(Floor, Foredeck(u, 0).Y, v) };

    private static Vector3 Floorboards(float u, float v) => Side(u * 2 - 1, float.Lerp(Stern, ForedeckEdge, v), 0);

    /// <summary>
    /// Maps by position rather than by u and v, so planks keep their width where the deck narrows.
    /// </summary>
    private static Vector2 Planks(Vector3 point) => new(point.X / 0.62f + 0.125f, point.Z / 1.9f);

    private static Color CastShadows(Vector3 point, Color color)
    {
        // The gap is measured from roughly the outer edge of the nearer object. At a gap of zero
        // or less the colour is scaled by 0.66, at 0.055 by 0.83, and from 0.11 outward it is
        // unchanged.
        var gap = MathF.Min(Vector3.Distance(point, LifeRing) - 0.22f, Vector3.Distance(point, Coil) - 0.18f);
        return color.Dimmed(0.66f + 0.34f * MathEx.Clamp01(gap / 0.11f));
    }
}
