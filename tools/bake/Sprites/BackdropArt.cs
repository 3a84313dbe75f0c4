/*
 * Registers three backdrops with the sprite folder and paints them from vector shapes. Each scene
 * is built from back to front, so the order of the calls decides what hides what, and many shapes
 * rely on a later one to cover their lower edge. Smaller pieces such as the boat and the palms are
 * drawn around their own origin, and the scene places, scales and mirrors them. Scattered details
 * come from random numbers with fixed seeds, so adding or moving a draw changes the details after
 * it.
 */
using SkiaSharp;
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>The painted scenes behind the entry page, the fish book and the fish preview.</summary>
internal static class BackdropArt
{
    private const int Side = 1200;
    private const int Horizon = 690;

    public static void AddTo(SpriteFolder sprites)
    {
        // Seascape and Aquarium are drawn to fixed measurements, so these sizes must change
        // together with their code. Reef takes its size as arguments and serves both the book and
        // the inside of the aquarium.
        sprites.Add("backdrop_entry", Side, Side, Seascape);
        sprites.Add("backdrop_book", 1200, 760, p => Reef(p, 1200, 760, Rgb(0x2CC5DE), Rgb(0x1187BC), Rgb(0x0A4A7C)));
        sprites.Add("backdrop_preview", 800, 560, Aquarium);
    }

    private static void Seascape(Painter p)
    {
        // The sky runs two pixels past the horizon, and the sea is painted over the overlap, so no
        // gap can show between them.
        p.Ramp(Box(0, 0, Side, Horizon + 2), [Rgb(0x1E8FE0), Rgb(0x48B6F2), Rgb(0x97DFF8), Rgb(0xFFF3D4)]);
        p.Glow(600, 620, 420, Rgb(0xFFF6CF, 0.8f));
        // The rays circle the whole sun, but the sea and the swells painted later cover those that
        // point down.
        foreach (var ray in Svg("M600 630L540-300H660Z").Around(14, 600, 630))
            p.Radial(ray, 600, 630, 760, Shine(0.24f), Shine(0.1f), Shine(0));
        p.Glow(600, 630, 130, Shine(1));
        p.Fill(Circle(600, 630, 46), Rgb(0xFFFDF0), 2);

        (int X, int Y, float Size)[] clouds =
            [(330, 150, 1.1f), (860, 96, 0.8f), (1090, 400, 1.3f), (90, 430, 1.2f), (200, 620, 0.55f), (980, 590, 0.6f)];
        foreach (var (x, y, size) in clouds)
            p.At(x, y, size, 0, () => Cloud(p), mirrored: x > 600);
        foreach (var (x, y, size) in new[] { (720, 520, 1f), (764, 496, 0.7f), (470, 532, 0.6f) })
            p.At(x, y, size, -8, () => p.Fill(Svg("M-22-4Q-9-15 0-2Q9-15 22-4Q9-8 0 4Q-9-8-22-4Z"), Fade(Navy.Base, 0.7f)));

        p.Fill(Svg("M960 692Q1010 640 1060 664Q1120 610 1200 660V692ZM0 692V650Q60 626 110 668Q150 660 190 692Z"), Rgb(0x8CCBDD));
        Sea(p);
        p.At(360, Horizon + 22, 0.9f, 0, () => PalmIsland(p));
        p.At(836, Horizon + 14, 0.85f, 0, () => Lighthouse(p));
        // From here each swell starts above the lower edge of the water behind it: the sea ends at
        // 930 and this swell's line is at 850. The boat comes between two swells, so the next one
        // hides the bottom of its hull.
        Swell(p, 850, 110, -20, Rgb(0x2CC4DC), Rgb(0x14A0CC));
        p.At(570, 905, 1, -4, () => Boat(p));
        Swell(p, 928, 150, -60, Rgb(0x20B3D8), Rgb(0x0F84B8));
        Swell(p, 1020, 200, -170, Rgb(0x159BCB), Rgb(0x0C6A9E));
        Swell(p, 1120, 260, -90, Rgb(0x0F7DB2), Navy.Base);
    }

    private static void Cloud(Painter p)
    {
        // The circles reach down to 40, 28, 32 and 40, and the pill to 40, which gives the cloud a
        // flat base under its round top.
        var puffs = Circle(-70, 4, 36) + Circle(-22, -24, 52) + Circle(42, -10, 42) + Circle(88, 12, 28);
        var cloud = (puffs + Pill(-130, 8, 270, 32)) & Box(-200, -100, 400, 140);
        p.Ramp(cloud, [Shine(1), Shine(0.98f), Rgb(0xD3EDFB, 0.95f)], 0.8f);
        p.Rim(cloud, -6, -12, Rgb(0xB4DDF6, 0.6f), 6);
    }

    private static void Sea(Painter p)
    {
        p.Ramp(Box(0, Horizon, Side, 240), [Rgb(0x9DE8EE), Rgb(0x3CCDDD), Rgb(0x1DB2D4), Rgb(0x17A5D0)]);
        p.Fill(Oval(600, Horizon + 50, 90, 60), Rgb(0xFFF6CF, 0.5f), 26);
        var random = new Random(7);
        for (var i = 0; i < 150; i++)
        {
            // The depth runs from 0 at the horizon to 1 nearby. Its square places the ripple,
            // which crowds the far ones together: 0.5 lies only 37.5 pixels down out of 150. Width
            // and thickness grow with it too.
            var depth = random.NextSingle();
            var inSunPath = i % 3 == 0;
            // Every third ripple falls in the sun's path, centred below the sun at 600. The path
            // widens from 35 pixels either side at the horizon to about 130 at the near end.
            var x = inSunPath ? 600 + (random.NextSingle() - 0.5f) * (70 + depth * 190) : random.Next(Side);
            var ripple = Oval(x, Horizon + 5 + depth * depth * 150, 6 + depth * random.Next(10, 30), 0.8f + depth * 1.4f);
            p.Fill(ripple, Shine(inSunPath ? 0.85f : 0.3f));
        }
    }

    private static void Swell(Painter p, float y, int length, float shift, SKColor crest, SKColor trough)
    {
        // One scallop rises by a sixth of the length and falls back by the same whole number, so
        // repeats join level. For 110 it climbs 18 and returns 18.
        var scallop = $"c{length / 4} 0 {length / 3} {-length / 6} {length / 2} {-length / 6}"
            + $"s{length / 4} {length / 6} {length / 2} {length / 6}";
        // Two spare scallops cover the picture while the shift lies between minus one length and
        // 0. For 110 there are 12, or 1320 pixels, which still reach 1300 after a shift of -20.
        var swell = Svg("M0 0" + string.Concat(Enumerable.Repeat(scallop, Side / length + 2)) + "V170H0Z").Move(shift, y);
        p.Shadow(swell, -5, 9, 0.14f);
        p.Ramp(swell, [crest, trough]);
        // Both rims scale with the length, so the foam of the long, near swells is broader: about
        // 3 for 110 and 7 for 260.
        p.Rim(swell, 6, length / 9f, Rgb(0x9DF0F4, 0.3f));
        p.Rim(swell, 3, length / 36f, Rgb(0xF4FDFF, 0.92f));
    }

    private static void PalmIsland(Painter p)
    {
        p.Fill(Oval(0, 2, 150, 12), Rgb(0xC9FAF2, 0.8f), 2);
        p.Solid(Svg("M-130 0Q-70-38 0-36Q80-36 130 0Q0 12-130 0Z"), Gold with { Base = Rgb(0xFBE0A0), Dark = Rgb(0xE6B76C) }, 0);
        foreach (var (x, size, mirrored) in new[] { (-30, 0.72f, true), (6, 1f, false) })
            p.At(x, -28, size, 0, () => Palm(p), mirrored);
        // The bushes come after the palms because they hide the feet of both trunks.
        p.Solid(Circle(-52, -30, 17) + Circle(-24, -36, 22) + Circle(8, -32, 18) + Circle(32, -27, 12), Green, 0, 8);
        p.Solid(Svg("M60-6Q64-32 84-30Q102-26 106-2Q82 2 60-6Z"), Steel, 0, 7);
    }

    private static void Palm(Painter p)
    {
        p.Solid(Svg("M-8 0Q-6-80 28-136L37-132Q10-76 9 0Z"), Wood, 0, 4);
        var frond = Svg("M0 0Q36-34 84 8L66 0L64 8L48-3L44 5L28-4Z");
        foreach (var (degrees, mirrored) in new[] { (-52, false), (48, true), (-12, false), (8, true), (30, false), (-34, true) })
            p.At(32, -134, 0.92f, degrees, () => p.Solid(frond, Green, 0, 4), mirrored);
        p.Solid(Circle(27, -127, 6) + Circle(38, -125, 6), Wood, 0, 3);
    }

    private static void Lighthouse(Painter p)
    {
        p.Fill(Oval(0, 2, 104, 9), Rgb(0xE6FDFB, 0.8f), 2);
        var tower = Svg("M-24-36L-15-150H15L24-36Z");
        p.Fill(tower, Shine(1));
        // The bands and the shading reach 30 either side while the tower is at most 24, so they
        // need the tower's outline to trim them.
        p.Within(tower, () =>
        {
            p.Fill(Svg("M-30-62L30-72V-94L-30-84ZM-30-108L30-118V-140L-30-130Z"), Red.Base);
            p.Fill(Svg("M6-150H30V-30H9Z"), Fade(Navy.Base, 0.2f));
        });
        p.Glow(0, -164, 44, Rgb(0xFFF6CF));
        p.Fill(Box(-11, -175, 22, 24), Gold.Base);
        p.Fill(Box(-21, -154, 42, 7, 3), Ink);
        p.Solid(Svg("M-17-173L0-194L17-173Z").Grow(1), Red, 0, 2);
        // The rocks are painted last but for the greenery, and rise to -48 to cover the foot of
        // the tower at -36.
        p.Solid(Svg("M-88 0L-70-28L-44-34L-30-48H28L48-30L70-26L90 0Q0 8-88 0Z").Grow(2), Steel, 0, 10);
        p.Solid(Svg("M-46-34Q-34-54 0-52Q34-54 48-32Q26-38 14-32Q-14-42-46-34Z"), Green, 0, 3);
    }

    private static void Boat(Painter p)
    {
        p.Stroke("M232-168Q236-80 226 8", 1.8f, Shine(0.95f));
        p.Fill(Svg("M60-40Q120-170 233-170Q126-160 69-36Z"), Ink);
        p.Solid(Circle(226, 14, 11), White, 2, 3);
        // The box ends at the float's centre, 14, so only the upper half turns red.
        p.Solid(Circle(226, 14, 11) & Box(200, -8, 50, 22), Red, 0, 2);

        p.Solid(Box(-84, -116, 104, 84, 10), White, 3, 7);
        p.Solid(Box(-96, -128, 128, 18, 8), Red, 3, 4);
        p.Solid(Box(-70, -98, 32, 30, 7), Blue, 2.5f, 3);
        p.Solid(Box(-26, -98, 32, 30, 7), Blue, 2.5f, 3);
        p.Stroke("M-50-130V-176", 4, Ink);
        p.Solid(Svg("M-48-176L-12-165L-48-153Z"), Gold, 2, 2);

        // The hull follows the cabin because it hides the cabin's lower edge, which reaches down
        // to -32.
        var hull = Svg("M-130-42Q20-32 140-62Q126 14 76 30H-104Q-128 0-130-42Z");
        p.Solid(hull, Wood, 3, 8);
        p.Within(hull, () => p.Stroke("M-130-16Q20-6 140-36M-130 6Q20 16 140-14", 2, Fade(Wood.Deep, 0.45f)));
        p.Solid(Line("M-132-43Q20-33 141-63", 11), Cream, 3, 3);
        var buoy = Circle(-60, -12, 21) - Circle(-60, -12, 10);
        p.Solid(buoy, White, 2.5f, 3);
        // Both strokes cross at the buoy's centre, and the ring cuts them into four red bands.
        p.Within(buoy, () => p.Stroke("M-80-32L-40 8M-40-32L-80 8", 11, Red.Base));
    }

    private static void Aquarium(Painter p)
    {
        // The margins leave room for the outline and for the pale edge below, which ends at 558 of
        // 560.
        var glass = Box(6, 6, 788, 544, 44);
        p.Fill(glass.Grow(4).Move(0, 4), Shine(0.8f));
        p.Outline(glass, 5, Blue.Deep);
        p.Within(glass, () =>
        {
            Reef(p, 800, 560, Rgb(0x8DEBF3), Rgb(0x34BEE2), Rgb(0x1583BE));
            p.Glow(400, 260, 330, Shine(0.45f));
        });
        p.Rim(glass, 0, 10, Fade(Blue.Deep, 0.35f), 5);
    }

    private static void Reef(Painter p, int width, int height, SKColor surface, SKColor middle, SKColor floor)
    {
        var random = new Random(11);
        p.Ramp(Box(0, 0, width, height), [surface, middle, floor]);
        for (var i = 0; i < 7; i++)
        {
            // The shafts turn about one point 420 pixels above the picture, from -40 to 38 degrees
            // in steps of 13, so they fan out as if from one light.
            var shaft = Box(width * 0.42f, -260, random.Next(22, 64), height + 160).Turn(i * 13 - 40, width * 0.42f, -420);
            p.Ramp(shaft, [Shine(0.34f), Shine(0.12f), Shine(0)], 7);
        }

        for (var i = 0; i < 14; i++)
        {
            // The first seven fish gather on the left and the other seven, mirrored, lower down on
            // the right.
            var (x, y) = (width * (i < 7 ? 0.14f : 0.84f), height * (i < 7 ? 0.3f : 0.5f));
            p.Place(q => q.Fill(TackleArt.FishSilhouette, Fade(floor, 0.3f)),
                x + random.Next(-80, 80), y + random.Next(-50, 50), random.Next(16, 30), mirrored: i >= 7);
        }

        // The paler, higher row is painted first and the darker one in front of it. Within a row
        // the plants precede the bed, which covers their feet 26 pixels below its line.
        foreach (var (rise, shade) in new[] { (84, Mix(floor, middle, 0.12f)), (40, Mix(floor, Night, 0.24f)) })
        {
            for (var x = random.Next(30); x < width; x += random.Next(26, 70))
            {
                // The weeds grow tall at the sides and leave the middle clear.
                var size = (0.3f + Math.Abs(x - width / 2f) / width * 1.7f) * (0.6f + random.NextSingle() * 0.5f);
                var plant = random.Next(3) == 0 ? Coral() : Kelp();
                p.At(x, height - rise + 26, size, random.Next(-9, 9), () => p.Fill(plant, shade), random.Next(2) == 0);
            }

            // Five repeats carry the bed to 1480, or 1396 after the larger shift. A backdrop wider
            // than that needs more.
            var bed = Svg("M-60 6q70-30 140-4" + string.Concat(Enumerable.Repeat("t150 4t130-4", 5)) + "V120H-60Z");
            p.Fill(bed.Move(-rise, height - rise), shade);
        }

        for (var i = 0; i < 26; i++)
        {
            var (x, y, radius) = (random.Next(width), random.Next(height - 80), random.Next(3, 11));
            p.Fill(Circle(x, y, radius), Shine(0.1f));
            p.Stroke(Circle(x, y, radius), 1.2f, Shine(0.35f));
            p.Glint(x - radius * 0.35f, y - radius * 0.4f, radius * 0.3f, alpha: 0.6f);
        }
    }

    /// <summary>
    /// Kelp and coral both grow upwards from the origin, so scaling or tilting them keeps the foot
    /// in place.
    /// </summary>
    private static Shape Kelp() => Svg("M-8 0C-30-50 10-80-10-130C-22-165-4-190 6-214C4-180 22-160 14-122C26-76-4-50 10 0Z");

    private static Shape Coral() =>
        Line("M0 0V-104M0-34Q-36-40-38-84M0-52Q32-58 34-108M-34-60Q-58-62-60-86M30-76Q52-78 56-96", 15);
}
