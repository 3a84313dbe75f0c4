/*
 * Paints the stretchable surfaces of the interface and a few fixed pieces, such as the bubble's
 * tail. AddTo registers each one with SpriteFolder, mostly through Sliced, whose borders must
 * enclose the corners and shadows that may not stretch. Raised pieces share one recipe: shadow,
 * outline, dark side, then the lit face. Ribbons and badges are painted once for each tone in
 * Accents.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>The surfaces that screens are made of: cards, plates, ribbons and badges.</summary>
internal static class PanelArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        // Borders run left, bottom, right, top; the larger 128 at the bottom also takes in the
        // card's side and shadow, leaving rows 104 to 160 to stretch.
        sprites.Sliced("card", 256, 288, [104, 128, 104, 104], Card);
        sprites.Sliced("tile", 144, 160, [60, 72, 60, 56], Tile);
        sprites.Sliced("well", 112, 112, [48, 48, 48, 48], p =>
            p.Hollow(Box(2, 2, 108, 104, 34), Rgb(0xF3E4C6), Rgb(0xD2B583, 0.8f), 6));
        sprites.Sliced("well_sea", 112, 112, [48, 48, 48, 48], SeaWell);
        sprites.Sliced("plate", 104, 88, [46, 42, 46, 42], Plate);
        sprites.Sliced("bubble", 112, 112, [48, 52, 48, 44], Bubble);
        sprites.Add("bubble_tail", 56, 40, BubbleTail);
        sprites.Sliced("rounded", 72, 72, [32, 32, 32, 32], p => p.Fill(Box(1, 1, 70, 70, 28), Shine(1)));
        sprites.Add("circle", 128, 128, p => p.Fill(Circle(64, 64, 62), Shine(1)));
        // The tone's name becomes part of the sprite's name, so two accents with the same name
        // would make the border list throw.
        foreach (var tone in Accents)
        {
            sprites.Sliced($"ribbon_{tone.Name}", 360, 168, [150, 0, 150, 0], p => Ribbon(p, tone));
            // Borders of 37 leave only 2 of 76 units to stretch, so a wider badge becomes a pill
            // with intact round ends.
            sprites.Sliced($"badge_{tone.Name}", 76, 76, [37, 37, 37, 37], p => Badge(p, tone));
        }
    }

    private static void Card(Painter p)
    {
        var frame = Box(20, 16, 216, 218, 68);
        var body = frame + frame.Move(0, 16);
        p.Shadow(body.Grow(4), 12, 7, 0.4f);
        p.Outline(body, 6, Blue.Deep);
        p.Fill(body, Blue.Dark);
        p.Ramp(frame, [Rgb(0x5FD8F2), Rgb(0x2FBBE8), Blue.Base]);
        p.Rim(frame, 0, 4, Shine(0.7f));

        // The paper sits 16 units inside the frame on all four sides, and its radius is smaller by
        // 15, which keeps the blue edge nearly even round the corners.
        var paper = Box(36, 32, 184, 186, 53);
        p.Outline(paper, 3, Fade(Blue.Dark, 0.8f));
        p.Ramp(paper, [Rgb(0xFFFCF4), Cream.Base, Rgb(0xFFF3DC)]);
        p.Rim(paper, 0, 7, Rgb(0xE3C9A0, 0.55f), 2);
    }

    private static void Tile(Painter p)
    {
        var face = Box(12, 9, 120, 118, 36);
        var body = face + face.Move(0, 11);
        p.Shadow(body.Grow(3), 7, 4);
        p.Outline(body, 5, Ink);
        p.Fill(body, Cream.Dark);
        p.Ramp(face, [Cream.Light, Cream.Base, Rgb(0xFFF1D6)]);
    }

    private static void SeaWell(Painter p)
    {
        var well = Box(2, 2, 108, 104, 30);
        // This copy lies 3 units lower and is painted first, so only a light lip stays visible
        // under the well.
        p.Fill(well.Move(0, 3), Shine(0.7f));
        p.Ramp(well, [Rgb(0xC4F3FA), Rgb(0xA5E9F6), Rgb(0x62C8EC), Rgb(0x4FB8E6)]);
        p.Rim(well, 0, 6, Fade(Blue.Dark, 0.4f), 2);
    }

    private static void Plate(Painter p)
    {
        var plate = Pill(3, 3, 98, 82);
        p.Fill(plate, Rgb(0x0E2C52, 0.74f));
        p.Rim(plate, 0, 6, Fade(Night, 0.45f), 2);
        p.Stroke(plate, 3, Shine(0.38f));
    }

    private static void Bubble(Painter p)
    {
        var bubble = Box(9, 6, 94, 90, 30);
        p.Shadow(bubble.Grow(3), 6, 3);
        p.Outline(bubble, 4, Ink);
        p.Fill(bubble, Shine(1));
    }

    private static void BubbleTail(Painter p)
    {
        // The clip keeps ink out of the top 6 units, and the white triangle then covers the
        // inside. Ink remains only along the two slanted sides, so no line crosses the place where
        // the tail opens upward.
        p.Within(Box(0, 6, 56, 34), () => p.Outline(Svg("M8 4L28 30L48 4Z"), 4, Ink));
        p.Fill(Svg("M5 0L28 30L51 0Z"), Shine(1));
    }

    private static void Ribbon(Painter p, Tone tone)
    {
        var tail = Svg("M12 48H112V146H12L40 97Z").Grow(3);
        var fold = Svg("M66 118L114 148V118Z");
        var band = Box(62, 10, 236, 112, 20);
        p.Lifted(7, 3, () =>
        {
            // Mirroring at 180, the middle of the 360-unit sprite, gives the right end. Both ends
            // come before the band, which hides where they begin.
            foreach (var (end, crease) in new[] { (tail, fold), (tail.Mirror(180), fold.Mirror(180)) })
            {
                p.Outline(end, 5, tone.Deep);
                p.Ramp(end, [tone.Base, tone.Dark]);
                p.Rim(end, 0, 4, Shine(0.3f));
                p.Outline(crease, 2, tone.Deep);
            }

            p.Outline(band, 5, tone.Deep);
            p.Ramp(band, [Mix(tone.Light, tone.Base, 0.25f), tone.Base, Mix(tone.Base, tone.Dark, 0.25f)]);
            p.Rim(band, 0, -10, tone.Dark);
            p.Rim(band, 0, 4, Shine(0.65f));
            p.Fill(Box(72, 20, 216, 38, 12), Shine(0.16f));
            p.Glint(86, 30, 9);
        });
    }

    private static void Badge(Painter p, Tone tone)
    {
        var badge = Circle(38, 36, 27);
        p.Shadow(badge.Grow(7), 3, 1.2f);
        p.Outline(badge, 8, tone.Deep);
        // The white margin of 5 covers part of the dark margin of 8, leaving a dark ring 3 units
        // wide outside a white one.
        p.Outline(badge, 5, Shine(1));
        p.Ramp(badge, [Mix(tone.Light, tone.Base, 0.4f), tone.Base, Mix(tone.Base, tone.Dark, 0.4f)]);
        p.Rim(badge, 0, -4, tone.Dark);
    }
}
