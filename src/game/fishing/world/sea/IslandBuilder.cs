/*
 * Assembles an island through chained calls: each building method adds one feature at the given
 * place and returns the builder. The geometry gathers in three shared sculptors, and a method
 * positions each one it uses with At before adding shapes, so it does not depend on where the
 * previous feature left it. Variation comes from one seeded generator, so the same seed and the
 * same calls in the same order repeat the same island. Adding, removing or reordering calls that
 * roll also changes the features built after them.
 */
namespace Tidelark.Game;

/// <summary>Composes one island out of land, boulders, bushes and palms, with the sea at height 0.</summary>
internal sealed class IslandBuilder(int seed)
{
    // Alpha is what the hour's light may dim; the lighthouse's lamp has none.
    private static readonly Color WetSand = Color.Hex(0xE9CB90);
    private static readonly Color Sand = Color.Hex(0xFFEBB8);
    private static readonly Color Grass = Color.Hex(0x7FD04E);
    private static readonly Color Jungle = Color.Hex(0x2A9A58);
    private static readonly Color Stone = Color.Hex(0xE6CDB2);
    private static readonly Color WetStone = Color.Hex(0x82809A);
    private static readonly Color FarShore = Color.Hex(0x8CD8C8);
    private static readonly Color FarPeak = Color.Hex(0x3F8FB8);
    private static readonly Color Bark = Color.Hex(0xB07A48);
    private static readonly Color LeafBase = Color.Hex(0x1E9250);
    private static readonly Color LeafTip = Color.Hex(0x9BE048);

    private readonly Random _random = new(seed);

    public Sculptor Solid { get; } = new("Solid");

    /// <summary>Seen from both sides; u is how far the wind moves a vertex.</summary>
    public Sculptor Leaves { get; } = new("Leaves");

    /// <summary>Lies on the water round every shore; v runs from 0 at the shore to 1 in open water.</summary>
    public Sculptor Shallows { get; } = new("Shallows");

    /// <summary>A beach that rises to a grassy hump.</summary>
    public IslandBuilder Land(float x, float z, float width, float depth, float height)
    {
        // Rolled once and shared, so that the shallows follow the same wavy shore as the beach.
        var phase = Roll(0, MathF.Tau);
        Solid.At(new Vector3(x, 0, z)).Surface(20, 8, Point, Paint);
        // The inner edge, at v = 1, lies at 0.9 of the shore's radius, where the beach already
        // stands about 0.17 above the sea, so no gap shows between sand and shallows. The outer
        // edge reaches 11 further in x and 34 in z.
        Shallows.At(new Vector3(x, 0, z)).Surface(
            20, 1, (u, v) => Shore(u) * 0.9f + Sculptor.Around(u) * new Vector3(11, 0, 34) * (1 - v), (_, _) => Color.White,
            (u, v) => new Vector2(u, 1 - v));
        return this;

        // Whole numbers of waves round the circle make the outline meet itself where u passes from
        // 1 to 0. The same holds for the waves in Point and Paint.
        Vector3 Shore(float u) =>
            Sculptor.Around(u) * new Vector3(width, 0, depth) * (1 + MathF.Sin(u * MathF.Tau * 3 + phase) * 0.09f);

        Vector3 Point(float u, float v)
        {
            var inland = MathEx.Clamp01((v - 0.3f) / 0.7f);
            // A smooth step from the beach to the summit. The uneven part fades with 1 - v,
            // because every u meets in one point at the centre and must agree on its height.
            var hump = inland * inland * (3 - 2 * inland) * (1 + MathF.Sin(u * MathF.Tau * 2 + phase) * (1 - v) * 0.6f);
            // The rim lies at -0.35, below the sea, and the beach breaks the surface near v =
            // 0.07. It levels off at 0.95 from v = 0.25, and the hump then lifts the centre to
            // height + 0.95.
            return Shore(u) * (1 - v) + Vector3.UnitY * (MathF.Min(v / 0.25f, 1) * 1.3f - 0.35f + hump * height);
        }

        Color Paint(float u, float v) =>
            v == 0 ? WetSand : v < 0.4f ? Sand : Color.Lerp(Grass, Jungle, 0.3f + MathF.Sin(u * MathF.Tau * 4 + v * 9) * 0.3f);
    }

    /// <summary>A jagged, wooded ridge for the far distance.</summary>
    public IslandBuilder Mountain(float x, float z, float width, float height)
    {
        var phase = Roll(0, MathF.Tau);
        Solid.At(new Vector3(x, -0.5f, z)).Surface(26, 3, Point, (_, v) => Color.Lerp(FarShore, FarPeak, v));
        return this;

        Vector3 Point(float u, float v)
        {
            var crags = 1.3f - MathF.Abs(MathF.Sin(u * 8 + phase)) * 0.42f - MathF.Abs(MathF.Sin(u * 21 + phase * 2)) * 0.13f;
            // The sine brings the ridge down to nothing at both ends. Abs matters at u = 1, where
            // rounding makes the sine slightly negative and the fractional power would give NaN.
            // The crags scale the crest by 0.75 to 1.3, so a peak can exceed height.
            var crest = MathF.Pow(MathF.Abs(MathF.Sin(u * MathF.PI)), 1.7f) * crags * height;
            var spurs = 1 + MathF.Sin(u * 40 + phase + v * 3) * 0.25f;
            // Only the slope toward -z is built: the foot is pushed out that way and the crest
            // stays at z = 0, so the ridge has no back.
            return new Vector3((u * 2 - 1) * width, crest * v, -(1 - v) * (crest * 1.3f + 1) * spurs);
        }
    }

    /// <summary>A faceted rock, flat on top and grown over there when <paramref name="grassy"/>.</summary>
    public IslandBuilder Rock(float x, float z, float radius, float height, bool grassy = false)
    {
        const int Sides = 7;
        ReadOnlySpan<(float Radius, float Height)> outline =
            [(1, -0.08f), (0.98f, 0.3f), (0.82f, 0.72f), (0.62f, 0.96f), (0, 1.02f)];
        // The corners are rolled before any facet is made, so that neighbouring facets share them
        // and leave no cracks.
        var corners = new Vector3[outline.Length, Sides];
        for (var level = 0; level < outline.Length; level++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var around = Sculptor.Around((side + Roll(-0.25f, 0.25f)) / Sides) * Roll(0.85f, 1.12f);
                // Only the two middle levels are tilted. The foot stays under water and the last
                // level, whose radius is 0, stays a single point.
                var tilt = level is 1 or 2 ? Roll(-0.1f, 0.1f) : 0;
                corners[level, side] = around * outline[level].Radius * radius
                    + Vector3.UnitY * (outline[level].Height + tilt) * height;
            }
        }

        Solid.At(new Vector3(x, -0.2f, z), yaw: Roll(0, 360));
        for (var level = 0; level < outline.Length - 1; level++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                var color = Color.Lerp(WetStone, Stone, level * 0.3f + Roll(0.2f, 0.45f));
                // On a grassy rock the top level is always green, the one below it about half the
                // time, and the lower two never. The test draws from the generator only when
                // grassy is set, so that flag also alters later rolls.
                color = grassy && level >= 2 + _random.Next(2) ? Grass.Dimmed(Roll(0.85f, 1)) : color;
                Solid.Facet(corners[level, side], corners[level + 1, side], corners[level, next], color);
                // The last level's corners coincide, so a second triangle there would have no
                // area.
                if (level < outline.Length - 2)
                    Solid.Facet(corners[level, next], corners[level + 1, side], corners[level + 1, next], color);
            }
        }

        Shallows.At(new Vector3(x, 0, z)).Surface(
            8, 1, (u, v) => Sculptor.Around(u) * (new Vector3(radius * 0.9f) + new Vector3(3, 0, 11) * (1 - v)),
            (_, _) => Color.White, (u, v) => new Vector2(u, 1 - v));
        return this;
    }

    public IslandBuilder Bushes(float x, float y, float z, float spread, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var size = Roll(0.8f, 1.5f);
            var tint = Roll(0.4f, 1);
            // Each bush falls at random within its own equal slot, which spreads them without
            // large bare stretches. With a spread of 8 and a count of 4, the second one lands
            // between x - 4 and x.
            Solid.At(new Vector3(x + spread * (2 * (i + Roll(0, 1)) / count - 1), y, z + Roll(-1, 1)), yaw: Roll(0, 360)).Surface(
                7, 3, (u, v) => Sculptor.OnSphere(u, 0.3f + v * 0.7f) * new Vector3(1.25f, 1, 1.25f) * size,
                (_, v) => Color.Lerp(LeafBase.Dimmed(0.8f), LeafTip, v * tint));
        }

        return this;
    }

    public IslandBuilder Palm(float x, float y, float z, float height, float lean)
    {
        const int Fronds = 10;
        var foot = new Vector3(x, y, z);
        Solid.At(foot).Tube(4, 5, Trunk, t => height * (0.034f - t * 0.015f),
            t => Bark.Dimmed(1 - MathF.Cos(t * 5 * MathF.PI) * 0.1f), Vector3.UnitZ);
        Solid.Ball(Trunk(0.96f), new Vector3(height * 0.05f), Bark.Dimmed(0.6f), 5);
        for (var frond = 0; frond < Fronds; frond++)
        {
            var length = (height * 0.2f + 1.7f) * Roll(0.85f, 1.1f);
            // Even fronds stand up and odd ones droop. At the tip Frond gives rise - 0.9, so the
            // first kind ends above the crown and the second below it.
            var rise = frond % 2 == 0 ? Roll(0.95f, 1.35f) : Roll(0.25f, 0.6f);
            // Fronds are 36 degrees apart and stray by at most 14, so neighbours keep their order.
            // The wind weight is v squared, which holds the base still on the trunk and lets the
            // tip move most.
            Leaves.At(foot + Trunk(1), yaw: frond * 360f / Fronds + Roll(-14, 14)).Surface(
                2, 5, (u, v) => Frond(u * 2 - 1, v, rise) * length, (_, v) => Color.Lerp(LeafBase, LeafTip, v * rise * 0.8f),
                (_, v) => new Vector2(v * v, 0));
        }

        return this;

        // Most of the lean comes low down: halfway up, the trunk has already moved three quarters
        // of it, and it ends upright.
        Vector3 Trunk(float t) => new(lean * (1 - (1 - t) * (1 - t)), height * t, 0);

        static Vector3 Frond(float across, float along, float rise)
        {
            var halfWidth = MathF.Sin((0.06f + along * 0.94f) * MathF.PI) * 0.14f;
            // The edges hang below the midrib in proportion to the width, which folds the leaf
            // like a roof.
            return new Vector3(across * halfWidth, along * (rise - along * 0.9f) - MathF.Abs(across) * halfWidth * 0.85f, along);
        }
    }

    public IslandBuilder Lighthouse(float x, float y, float z)
    {
        var (white, red, iron) = (Color.Hex(0xFFFDF6), Color.Hex(0xF5483A), Color.Hex(0x34466A));
        Solid.At(new Vector3(x, y, z));
        Solid.Lathe(12, Stone, (1.9f, -0.6f), (1.8f, 0.5f), (1.4f, 0.5f));
        // Each band starts at the radius and height where the one below ended, from 0.5 up to 8.5.
        // The gallery's first radius, 0.95, equals Radius(5), so changing the taper means changing
        // it too.
        for (var band = 0; band < 5; band++)
            Solid.Lathe(
                12, band % 2 == 0 ? white : red, (Radius(band), 0.5f + band * 1.6f), (Radius(band + 1), 2.1f + band * 1.6f));

        Solid.Lathe(12, iron, (0.95f, 8.3f), (1.45f, 8.7f), (1.45f, 9.05f));
        Solid.Lathe(8, Color.Hex(0xFFE98A, 0), (0.72f, 8.9f), (0.72f, 10.2f));
        Solid.Lathe(12, red, (0.6f, 10.15f), (1.15f, 10.15f), (0.55f, 10.95f), (0.08f, 11.3f), (0, 12.1f));
        for (var band = 0; band < 5; band += 2)
            Solid.Ball(new Vector3(-0.3f, 1.3f + band * 1.6f, -Radius(band + 0.7f)), new Vector3(0.22f, 0.4f, 0.15f), iron, 6);

        // The keeper's cottage: four-sided lathes, turned to face the boat.
        Solid.At(new Vector3(x + 2.9f, y - 0.5f, z - 0.5f), yaw: 20);
        Solid.Lathe(4, white, (1.8f, 0), (1.8f, 2.3f));
        // The roof starts 0.1 below the top of the walls and is wider than they are, so it
        // overhangs without a gap.
        Solid.Lathe(4, red, (2.25f, 2.2f), (0, 3.7f));
        Solid.Ball(new Vector3(0.85f, 1.45f, -0.9f), new Vector3(0.3f, 0.38f, 0.3f), Color.Hex(0xFFC531, 0), 6);
        return this;

        static float Radius(float band) => 1.5f - band * 0.11f;
    }

    /// <summary>
    /// Each call advances the shared generator by one draw, and max itself is not meant to be
    /// reached.
    /// </summary>
    private float Roll(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
