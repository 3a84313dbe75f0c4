/*
 * Draws a wide title picture and a square window icon, which AddTo hands to the sprite folder as
 * painter callbacks. The title is built from back to front: wave, fish, bubbles, word, then a last
 * twinkle, so moving a call changes what covers what. Word turns the brush paths in Letters into
 * shapes once and reuses them for the backing, the sides and the faces. Both pictures borrow the
 * fish from TackleArt.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>The Tidelark logo, in lettering of its own, and the window icon.</summary>
internal static class TitleArt
{
    // Each letter is the path of a fat round brush above its baseline, with its place and tilt in the word.
    private static readonly (string Strokes, float X, float Y, float Tilt)[] Letters =
    [
        ("M-8-216Q70-246 160-240M78-236Q84-100 74 4", 0, 14, -5),
        ("M0-112V0", 178, 0, -3),
        ("M118-204V0M118-62C118-140 0-146 0-62C0 20 118 16 118-62", 242, -8, -2),
        ("M6-58Q70-50 112-76C104-146 0-144 0-62C0 6 72 12 110-12", 424, -14, 0),
        ("M0-208V-36Q0 0 24 0", 600, -16, 1),
        ("M116-122V0M116-62C116-140 0-146 0-62C0 20 116 16 116-62", 678, -13, 2),
        ("M0-122V0M0-58Q10-126 68-120", 858, -6, 3),
        ("M0-204V0M88-126L6-58M34-78L98 2", 984, 4, 5),
    ];

    public static void AddTo(SpriteFolder sprites)
    {
        sprites.Add("title", 1000, 520, p => p.Lifted(10, 7, () => Logo(p)));
        sprites.Add("window_icon", 256, 256, WindowIcon);
    }

    private static void Logo(Painter p)
    {
        Wave(p);
        // The white outline shares the fish's placement and goes down first, so it shows only
        // around the body. Change both placements together.
        p.Place(q => q.Outline(TackleArt.FishSilhouette, 10, Shine(1)), 722, 126, 220, -24);
        p.Place(TackleArt.Fish, 722, 126, 220, -24);
        foreach (var (x, y, radius) in new[] { (590, 96, 12), (552, 84, 7), (606, 56, 8), (866, 84, 8) })
            p.Solid(Circle(x, y, radius), Blue with { Deep = Shine(1) }, 4, 3);
        p.At(78, 362, 0.78f, 0, () => Word(p));
        p.Twinkle(902, 256, 20, Shine(1));
    }

    private static void Wave(Painter p)
    {
        var wave = Svg("M60 392C20 372 22 330 44 312C40 350 80 356 120 340H880C920 356 962 346 958 310C982 330 980 376 940 398"
            + "C880 440 830 408 770 440C700 486 640 436 570 462C520 486 480 486 430 462C360 436 300 486 230 440"
            + "C170 408 120 432 60 392Z");
        p.Outline(wave, 15, Shine(1));
        p.Solid(wave, Blue, 7, 12);
        p.Stroke("M170 408Q205 404 236 420Q290 452 350 432M440 440Q500 468 560 440M650 432Q710 452 764 420Q795 404 830 408",
            8, Shine(0.85f));
    }

    private static void Word(Painter p)
    {
        // Each letter turns about (50, -60) in its own coordinates before it moves; after the
        // move, the same pivot would swing the later letters far off the line.
        var letters = Letters.Select(l => Line(l.Strokes, 52).Turn(l.Tilt, 50, -60).Move(l.X, l.Y)).ToArray();
        var bobber = Circle(172, -172, 27);
        foreach (var (margin, color) in new[] { (31, Shine(1)), (20, Navy.Deep) })
        {
            // The box fills the gaps between letters, so the backing reads as one slab. White at
            // margin 31 goes first and navy at 20 covers it, leaving a rim of 11.
            foreach (var shape in letters.Append(bobber).Append(Box(70, -130, 950, 110)))
            {
                for (var drop = 0; drop <= 18; drop += 6)
                    p.Outline(shape.Move(0, drop), margin, color);
            }
        }

        var surf = White with { Base = Rgb(0xD8F8FF), Dark = Rgb(0x35C4EA) };
        for (var i = 0; i < letters.Length; i++)
        {
            var (letter, isTide) = (letters[i], i < 4);
            for (var drop = 4; drop <= 16; drop += 4)
                p.Fill(letter.Move(0, drop), isTide ? Blue.Dark : Orange.Dark);
            p.Solid(letter, isTide ? surf : Gold, 0, 9);
            // The waterline is in the word's coordinates, so it runs unbroken from letter to
            // letter. One q and fourteen t arcs of 80 take it from -40 to 1160, past the last
            // letter's right edge near 1108.
            var tide = Svg("M-40-52q40-26 80 0" + string.Concat(Enumerable.Repeat("t80 0", 14)) + "V60H-40Z");
            p.Within(letter, () => p.Fill(tide, isTide ? Rgb(0x22C3D6, 0.5f) : Fade(Orange.Base, 0.5f)));
        }

        p.Solid(bobber, White, 7, 6);
        p.Solid(bobber & Svg("M130-176Q172-164 214-182V-220H130Z"), Red, 0, 3);
        p.Glint(161, -192, 8);
    }

    private static void WindowIcon(Painter p)
    {
        var tile = Box(8, 8, 240, 240, 56);
        p.Outline(tile, 6, Blue.Deep);
        // The sea runs to the canvas corners and relies on this clip to follow the tile's round
        // ones.
        p.Within(tile, () =>
        {
            p.Ramp(tile, [Rgb(0x5CCBF7), Rgb(0xD9F8FF), Rgb(0xD9F8FF)]);
            p.Glow(196, 60, 90, Rgb(0xFFF3B0));
            var sea = Svg("M0 178Q32 152 64 176T128 176T192 176T256 176V256H0Z");
            p.Outline(sea, 7, Shine(1));
            p.Ramp(sea, [Rgb(0x22C3D6), Navy.Base]);
        });
        p.Lifted(6, 3, () => p.Place(TackleArt.Fish, 128, 116, 204, -24));
    }
}
