/*
 * Paints the fight bar, its markers, the reel windows, the strength track, the drag arrows and the
 * stage nodes. AddTo hands each name, size and painter to SpriteFolder, which runs the painter at
 * once on a fresh canvas and writes a PNG. Painters work in the sprite's own units and lay shapes
 * from back to front, so the order of calls decides what covers what.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>The fight bar with its marker and reel window, and the stage strip.</summary>
internal static class FightArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        // The side borders of 80 hold the round ends of the water, whose corners finish at x 26 +
        // 38 = 64.
        sprites.Sliced("fight_track", 1000, 168, [80, 0, 80, 0], Track);
        sprites.Icon("marker_calm", 176, TackleArt.Fish);
        sprites.Add("marker_hit", 176, 176, HitMarker);
        sprites.Sliced("marker_span", 48, 104, [20, 20, 20, 20], MarkerSpan);
        sprites.Sliced("reel_window", 144, 200, [52, 56, 52, 52], p => Window(p, Green));
        sprites.Sliced("reel_window_fever", 144, 200, [52, 56, 52, 52], p => Window(p, Purple));
        sprites.Sliced("strength_track", 120, 76, [44, 0, 44, 0], StrengthTrack);
        sprites.Add("drag_arrows", 360, 96, DragArrows);
        sprites.Add("stage_node", 88, 88, p => Node(p, White));
        sprites.Add("stage_node_reached", 88, 88, p => Node(p, Gold));
        sprites.Icon("stage_boss", 128, Boss);
    }

    private static void Track(Painter p)
    {
        ControlArt.Key(p, Box(10, 8, 980, 134, 52), Wood, 10);
        var water = Box(26, 23, 948, 104, 38);
        p.Outline(water, 4, Wood.Deep);
        p.Ramp(water, [Rgb(0x1590C4), Navy.Base, Navy.Dark]);
        p.Within(water, () =>
        {
            foreach (var (y, shift, alpha) in new[] { (58, 0, 0.16f), (92, -40, 0.22f) })
            {
                // The first half wave and 26 repeats of 40 span 1080 units, so the swell shifted
                // by -40 still ends at 1040, past the water's right edge at 974.
                var swell = Svg("M0 0q20-14 40 0" + string.Concat(Enumerable.Repeat("t40 0", 26)) + "V90H0Z");
                p.Fill(swell.Move(shift, y), Fade(Navy.Deep, alpha));
            }

            // The fixed seed repeats the same bubbles on each bake; adding or reordering a Next
            // call changes the ones after it.
            var random = new Random(4);
            for (var x = 70; x < 950; x += 62)
                p.Stroke(Circle(x + random.Next(-16, 16), random.Next(44, 112), random.Next(2, 6)), 1.6f, Shine(0.22f));
        });
        p.Rim(water, 0, 9, Fade(Night, 0.55f), 3);
    }

    private static void HitMarker(Painter p)
    {
        var burst = Star(88, 88, 11, 84, 58);
        p.Outline(burst, 2.5f, Orange.Dark);
        // Four even stops over a radius of 84 keep the middle white out to 28, then reach light
        // gold at 56 and base gold at the tips.
        p.Radial(burst, 88, 88, 84, Shine(1), Shine(1), Gold.Light, Gold.Base);
        p.Place(q => TackleArt.Fish(q, Red, Gold, hooked: true), 88, 87, 150, -14);
    }

    private static void MarkerSpan(Painter p)
    {
        var span = Box(3, 3, 42, 98, 15);
        p.Fill(span, Shine(0.26f));
        p.Stroke(span, 4, Shine(0.85f));
    }

    private static void Window(Painter p, Tone tone)
    {
        var glass = Box(24, 26, 96, 138, 18);
        p.Ramp(glass, [Fade(tone.Light, 0.55f), Fade(tone.Base, 0.3f), Fade(tone.Light, 0.5f)]);
        p.Rim(glass, 0, 8, Shine(0.4f), 3);
        p.Lifted(5, 2.5f, () =>
        {
            // Cutting the glass out of the frame leaves a hole, so the translucent pane painted
            // earlier shows through and stays outside the drop shadow.
            p.Solid(Box(9, 9, 126, 174, 34) - glass, tone, 4.5f, 5);
            // These are the middles of the side walls: (9 + 24) / 2 = 16.5 and (120 + 135) / 2 =
            // 127.5.
            foreach (var x in new[] { 16.5f, 127.5f })
                p.Solid(Pill(x - 10, 70, 20, 52), tone == Purple ? Gold : White, 3.5f, 4);
        });
        p.Glint(30, 20, 8, -28);
    }

    private static void StrengthTrack(Painter p)
    {
        var frame = Pill(7, 5, 106, 60);
        p.Shadow(frame.Grow(3), 4, 2);
        p.Solid(frame, White, 4, 4);
        var groove = Pill(15, 13, 90, 43);
        p.Outline(groove, 2, Ink);
        p.Ramp(groove, [Rgb(0x1B3558), Rgb(0x2F5583)]);
    }

    private static void DragArrows(Painter p) => p.Lifted(4, 2, () =>
    {
        var arrow = Svg("M14 46L56 14V34H112V58H56V78Z").Grow(4);
        foreach (var part in new[] { arrow, arrow.Mirror(180), Circle(146, 46, 10), Circle(180, 46, 10), Circle(214, 46, 10) })
            p.Solid(part, White, 5);
    });

    private static void Node(Painter p, Tone tone)
    {
        var face = Circle(44, 39, 32);
        // The copy 6 units lower shows below the face as a dark side, which gives the node its
        // thickness.
        var body = face + face.Move(0, 6);
        p.Shadow(body.Grow(3), 3, 1.5f);
        p.Outline(body, 4, tone.Deep);
        p.Fill(body, tone.Dark);
        p.Ramp(face, [tone.Light, tone.Base]);
        p.Rim(face, 0, 3, Shine(0.8f));
    }

    private static void Boss(Painter p)
    {
        p.Solid(Star(64, 72, 12, 50, 41).Grow(2), Red);
        var brow = Svg("M36 58L60 68Q56 78 46 77Q36 74 36 58Z");
        foreach (var eye in new[] { brow, brow.Mirror(64) })
        {
            p.Outline(eye, 2.5f, Red.Deep);
            p.Fill(eye, Shine(1));
            // The pupil follows the middle of each eye's bounds, x 48 on the left and 80 on the
            // mirrored right, and the clip cuts it off at the slanted lid.
            p.Within(eye, () => p.Fill(Circle(eye.Bounds.MidX, 69, 5), Ink));
        }

        var jaws = Svg("M38 85Q64 92 90 85Q84 107 64 107Q44 107 38 85Z");
        p.Outline(jaws, 2, Red.Deep);
        // Both rows of teeth start outside the mouth, so the clip is what gives them the curve of
        // the lips.
        p.Within(jaws, () =>
        {
            p.Fill(Svg("M38 82L46 96L52 88L58 98L64 89L70 98L76 88L82 96L90 82Z"), Shine(1));
            p.Fill(Svg("M46 110L52 99L58 106L64 100L70 106L76 99L82 110Z"), Shine(1));
        });
        p.Place(TreasureArt.Crown, 64, 26, 58);
    }
}
