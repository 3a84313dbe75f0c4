/*
 * Paints the fish and the other icons of the fishing game, each in a 128-unit square that
 * SpriteFolder.Icon or Painter.Place scales to size. AddTo registers them, and FightArt also calls
 * the two Fish methods for its markers. The fish is built from three static shapes, whose union
 * also serves as the emblem on the weight. Each painter works from back to front, letting later
 * parts hide the rough ends of earlier ones.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>Icons of the fishing itself: the fish, the three upgrades, fever, time and the guiding finger.</summary>
internal static class TackleArt
{
    /// <summary>
    /// Body, tail and fins stay separate so that the body can take one tone and the rest another;
    /// they overlap, and the body is painted last to cover the roots.
    /// </summary>
    private static readonly Shape FishBody = Svg("M24 64C36 26 98 18 121 63C104 104 40 104 24 64Z");
    private static readonly Shape FishTail = Svg("M34 64C26 50 16 38 6 38C5 50 9 58 13 64C9 70 5 78 6 90C16 90 26 78 34 64Z");
    private static readonly Shape FishFins =
        Svg("M46 42C46 26 54 16 62 15C74 18 86 26 92 38ZM54 88C52 98 54 106 58 109C68 106 76 100 80 90Z");

    /// <summary>The outline of the whole fish, facing right.</summary>
    public static Shape FishSilhouette => FishBody + FishTail + FishFins;

    public static void AddTo(SpriteFolder sprites)
    {
        sprites.Icon("fish", 160, Fish);
        sprites.Icon("special", 128, GoldenFish);
        sprites.Icon("reel", 176, Reel);
        sprites.Icon("weight", 176, Weight);
        sprites.Icon("clover", 176, Clover);
        // The large icons run the same painters at a greater scale, so their edges are redrawn at
        // full size and not enlarged from pixels.
        sprites.Icon("reel_large", 480, Reel);
        sprites.Icon("weight_large", 480, Weight);
        sprites.Icon("clover_large", 480, Clover);
        sprites.Icon("flame", 176, Flame);
        sprites.Icon("clock", 128, Clock);
        sprites.Icon("video", 128, Video);
        sprites.Icon("finger", 192, Finger);
    }

    public static void Fish(Painter p) => Fish(p, Orange, Red, hooked: false);

    public static void Fish(Painter p, Tone body, Tone fins, bool hooked)
    {
        // The ink goes round the union first, and the parts then use an outline of 0, so no dark
        // line appears where they meet.
        p.Outline(FishSilhouette, 4.5f, Ink);
        p.Solid(FishTail, fins, 0, 3);
        p.Solid(FishFins, fins, 0, 3);
        p.Stroke("M11 47L24 60M11 81L24 68M58 24L60 36M70 25L71 34", 1.8f, Fade(fins.Dark, 0.8f));
        p.Solid(FishBody, body, 0, 6);
        // The belly and scale marks run past the body's edge, and the clip trims them to it.
        p.Within(FishBody, () =>
        {
            p.Fill(Svg("M20 70Q70 84 124 66V110H20Z"), Rgb(0xFFF8EA, 0.8f));
            p.Stroke("M46 48Q40 54 46 60M57 42Q51 48 57 54M57 56Q51 62 57 68M68 47Q62 53 68 59", 2, Fade(body.Dark, 0.6f));
        });
        p.Rim(FishBody, 0, -4, Fade(body.Dark, 0.4f));
        p.Stroke("M85 44Q76 62 86 80", 2.4f, body.Dark);
        p.Solid(Svg("M78 69C70 64 60 68 56 78C64 84 76 80 78 69Z"), fins, 1.6f, 2);
        p.Glint(68, 38, 9, -10, 0.6f);

        p.Outline(Circle(98, 55, hooked ? 11 : 9), 2, Ink);
        p.Fill(Circle(98, 55, hooked ? 11 : 9), Shine(1));
        // A hooked fish gets a larger eye with a cross and an open mouth, then returns before the
        // pupil, its highlight and the smile are drawn.
        if (hooked)
        {
            p.Stroke("M93 50L103 60M103 50L93 60", 3.4f, Ink);
            p.Fill(Oval(109, 73, 4.5f, 5.5f), Ink);
            return;
        }

        p.Fill(Circle(100, 55, 5.6f), Ink);
        p.Fill(Circle(98.4f, 52.6f, 2), Shine(1));
        p.Stroke("M105 72Q111 74 116 69", 2.4f, Ink);
    }

    private static void GoldenFish(Painter p)
    {
        // Only Base differs in the fins' tone; the light, dark and deep shades stay those of the
        // body.
        p.Place(q => Fish(q, Gold, Gold with { Base = Rgb(0xF7A81B) }, hooked: false), 62, 68, 124, -18);
        foreach (var (x, y, radius) in new[] { (22, 26, 19), (106, 100, 15) })
        {
            // The deep gold star is 1.3 times as large as the white one, so it shows as an edge
            // round it.
            p.Twinkle(x, y, radius * 1.3f, Gold.Deep);
            p.Twinkle(x, y, radius, Shine(1));
        }
    }

    private static void Reel(Painter p)
    {
        p.Solid(Box(51, 10, 16, 22), Steel, 3.5f, 3);
        p.Solid(Pill(30, 5, 58, 11), Steel, 3.5f, 3);
        p.Solid(Circle(59, 72, 49), Blue);
        var spool = Circle(59, 72, 37);
        p.Solid(spool, Steel, 2.5f, 3);
        // The first hole sits 24 units above the hub, and the six copies follow every 60 degrees;
        // they reach 32 from the centre, inside the spool's radius of 37.
        foreach (var hole in Circle(59, 48, 8).Around(6, 59, 72))
            p.Hollow(hole, Navy.Base, Navy.Deep, 3);
        // The crank runs from the middle of the spool to the knob, and the hub and knob painted
        // next cover its two ends.
        p.Solid(Line("M59 72L104 98", 10), Gold, 3, 3);
        p.Solid(Circle(59, 72, 11), Gold, 3, 3);
        p.Solid(Circle(107, 100, 15), Red, 3.5f, 4);
        p.Glint(102, 94, 5);
        p.Glint(28, 42, 7, -48);
    }

    private static void Weight(Painter p)
    {
        // The ring reaches down to y 48 while the grown block starts at about 40, so the block
        // must follow to hide the overlap.
        p.Solid(Circle(64, 27, 21) - Circle(64, 27, 10), Gold, 4, 3);
        var block = Svg("M36 48H92L108 110H20Z").Grow(8);
        p.Solid(block, Steel with { Light = Rgb(0xB5CBE4), Base = Rgb(0x7792B5), Dark = Rgb(0x4A6288) }, 4, 7);
        p.Within(block, () => p.Fill(Svg("M36 48H45L31 108H21Z"), Shine(0.25f)));
        // The small circle cuts out the eye: scaling by 0.52 about 64, 64 and moving down 16 takes
        // the fish's eye from 98, 55 to about 82, 75.
        var emblem = FishSilhouette.Scale(0.52f, 64, 64).Move(0, 16) - Circle(82, 76, 3);
        p.Fill(emblem.Move(0, 2.5f), Fade(Ink, 0.6f));
        p.Ramp(emblem, [White.Light, White.Base, White.Dark]);
    }

    private static void Clover(Painter p)
    {
        p.Solid(Line("M64 62Q66 100 88 117", 9), Green, 4, 3);
        // The pivot lies by the heart's point, so the four copies meet in the middle, at 38, 128,
        // 218 and 308 degrees.
        var heart = Svg("M64 59C50 46 38 38 39 23C40 7 60 4 64 18C68 4 88 7 89 23C90 38 78 46 64 59Z").Turn(38, 64, 60);
        var leaves = heart.Around(4, 64, 60).ToArray();
        // All outlines come before any leaf is filled; in a single loop, each outline would cut
        // into the leaf painted before it.
        foreach (var leaf in leaves)
            p.Outline(leaf, 4.5f, Green.Deep);
        foreach (var leaf in leaves)
        {
            p.Solid(leaf, Green, 1.2f, 4);
            p.Fill(leaf.Scale(0.56f, 64, 60), Fade(Green.Light, 0.5f));
        }

        // The veins use the same turn and pivot as the hearts, which keeps each one on the middle
        // line of its leaf.
        foreach (var vein in Svg("M64 56V30").Turn(38, 64, 60).Around(4, 64, 60))
            p.Stroke(vein, 2, Fade(Green.Dark, 0.8f));
        p.Glint(28, 36, 6, -50);
        p.Glint(78, 19, 6, -20);
        p.Twinkle(113, 16, 12, Gold.Light);
    }

    private static void Flame(Painter p)
    {
        var flame = Svg("M62 5C66 26 84 32 88 52C94 48 97 42 97 35C122 66 112 121 64 121C24 121 8 84 26 50"
            + "C28 58 32 62 37 64C32 38 46 18 62 5Z");
        p.Outline(flame, 4.5f, Red.Deep);
        p.Ramp(flame, [Orange.Base, Red.Base, Rgb(0xF0364F)]);
        // Shifting up and left uncovers the lower right edge for the shade; the next rim shifts
        // the other way and lights the upper left.
        p.Rim(flame, -2, -5, Fade(Red.Dark, 0.8f));
        p.Rim(flame, 2, 2, Shine(0.5f));
        var core = Svg("M62 44C66 62 78 66 80 82C85 80 88 76 89 72C98 94 86 114 64 114C42 114 32 98 38 80"
            + "C41 85 44 87 48 87C46 70 52 56 62 44Z");
        p.Ramp(core, [Gold.Light, Gold.Base, Orange.Base]);
        p.Ramp(Svg("M64 80C70 90 77 94 76 102C75 114 53 114 52 102C52 94 60 90 64 80Z"), [Shine(1), Gold.Light]);
    }

    private static void Clock(Painter p)
    {
        p.Solid(Box(58, 12, 12, 16), Steel, 3.5f, 2);
        p.Solid(Box(49, 5, 30, 12, 5), Red, 3.5f, 3);
        // Turning about the dial's centre carries this button from the top to the upper right,
        // still pointing outward; the case painted next covers its foot.
        p.Solid(Box(56, 13, 16, 14, 4).Turn(42, 64, 73), Red, 3.5f, 3);
        p.Solid(Circle(64, 73, 48), Gold);
        var dial = Circle(64, 73, 36);
        p.Outline(dial, 2.5f, Gold.Deep);
        p.Fill(dial, Shine(1));
        // The intersection trims the polygon to the dial, leaving a wedge from straight up to
        // about 117 degrees clockwise, close to where the longer hand points.
        p.Fill(dial & Svg("M64 73V30H120V102Z"), Fade(Blue.Light, 0.6f));
        p.Rim(dial, 0, 4, Fade(White.Dark, 0.9f), 1);
        foreach (var tick in Svg("M64 42V46").Around(8, 64, 73))
            p.Stroke(tick, 3, Steel.Dark);
        p.Stroke("M64 51V73L80 82", 6, Ink);
        p.Solid(Circle(64, 73, 5), Red, 1.5f, 1);
    }

    private static void Video(Painter p)
    {
        var film = Box(8, 20, 112, 88, 18);
        p.Solid(film, White, 5);
        // Gives four holes a side, at y 31, 49, 67 and 85; the columns at 15 and 103 mirror each
        // other about the middle at 64.
        for (var y = 31; y < 96; y += 18)
        {
            p.Fill(Box(15, y, 10, 10, 3), Ink);
            p.Fill(Box(103, y, 10, 10, 3), Ink);
        }

        var screen = Box(32, 29, 64, 68, 10);
        p.Ramp(screen, [Purple.Base, Purple.Dark]);
        p.Rim(screen, 0, 3, Fade(Purple.Deep, 0.6f), 1);
        p.Solid(Svg("M55 48L79 63L55 78Z").Grow(4), White, 0, 3);
    }

    private static void Finger(Painter p)
    {
        // Fingers, thumb and palm become one shape, so Solid outlines only the hand as a whole;
        // the ink strokes further down draw the gaps between the fingers.
        var hand = Line("M52 17V70", 22) + Line("M72 54V76", 20) + Line("M89 59V80", 18) + Line("M104 67V84", 16)
            + Line("M22 68Q34 78 46 94", 20) + Svg("M41 66H112V84Q112 100 98 110H56Q42 100 41 86Z");
        p.Solid(hand, White, 4.5f, 6);
        p.Stroke("M63 52V68M81.5 56V70M97.5 63V73M41 70V80", 2.8f, Ink);
        p.Stroke("M66 84L68 96M79 84V96M92 84L90 96", 2.6f, White.Dark);
        // The cuff comes last because it starts at y 106 and covers the lower edge of the palm at
        // 110.
        p.Solid(Box(50, 106, 54, 16, 7), Blue with { Deep = Ink }, 4, 3);
    }
}
