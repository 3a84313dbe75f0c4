/*
 * Draws the reward icons, each by a method that layers shapes from back to front on a painter.
 * AddTo registers them with their sizes. Larger pictures are assembled from smaller ones: the pile
 * stacks FlatCoin and lays a Coin in front, both chests share Coffer, Planks and Strap, and the
 * grand star holds a faceted one. Nothing is kept between calls, so the order of drawing inside a
 * method is what decides the look.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>Icons of what the player earns: coins, chests, stars, the crown, the level shield and the book.</summary>
internal static class TreasureArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        // The painters never see the size given here. They draw around a centre near 64, which is
        // how Book can serve both 192 and 480.
        sprites.Icon("coin", 128, Coin);
        sprites.Icon("coin_pile", 224, CoinPile);
        sprites.Icon("chest", 224, Chest);
        sprites.Icon("chest_open", 480, OpenChest);
        sprites.Icon("star_one", 64, p => FacetedStar(p, Gold));
        sprites.Icon("star_five", 84, GrandStar);
        sprites.Icon("star", 144, p => FacetedStar(p, Gold));
        sprites.Icon("crown", 144, Crown);
        sprites.Icon("level_badge", 192, Shield);
        sprites.Icon("book", 192, Book);
        sprites.Icon("book_large", 480, Book);
    }

    public static void Crown(Painter p)
    {
        var crown = Svg("M24 98L14 42L42 64L64 26L86 64L114 42L104 98Z").Grow(2);
        p.Solid(crown, Gold);
        // The shade covers only x from 64 rightwards and is clipped to the crown, so the right
        // half looks turned from the light.
        p.Within(crown, () => p.Fill(Svg("M64 20L86 64L120 36V104H64Z"), Fade(Gold.Dark, 0.22f)));
        foreach (var (x, y) in new[] { (14, 39), (64, 22), (114, 39) })
            p.Solid(Circle(x, y, 8), Gold, 3.5f, 3);
        p.Solid(Box(19, 92, 90, 18, 7), Gold, 4, 4);
        p.Solid(Svg("M64 58L74 72L64 85L54 72Z").Grow(1), Red, 2.5f, 3);
        p.Solid(Circle(37, 78, 5), Blue, 2, 2);
        p.Solid(Circle(91, 78, 5), Blue, 2, 2);
    }

    private static void Coin(Painter p)
    {
        var face = Circle(64, 61, 54);
        // The face joined to a copy 7 lower gives the coin its thickness. The face is painted over
        // it later, so only the lower rim stays in view.
        var edge = face + face.Move(0, 7);
        p.Outline(edge, 4.5f, Gold.Deep);
        p.Fill(edge, Rgb(0xD9790E));
        p.Solid(face, Gold, 0, 4);
        p.Hollow(Circle(64, 61, 40), Rgb(0xF9AE1E), Rgb(0xCF720C), 4);

        // Five wedges fan out about the hinge at (64, 82), at -42, -21, 0, 21 and 42 degrees. Only
        // the fan is scaled; the small base box is added afterwards at full size.
        var shell = Union(Enumerable.Range(-2, 5).Select(i => Svg("M64 84L54 46A10 10 0 0 1 74 46Z").Turn(i * 21, 64, 82)))
            .Scale(0.86f, 64, 70) + Box(53, 76, 22, 10, 4);
        p.Fill(shell.Move(0, 3), Rgb(0xCF720C));
        p.Ramp(shell, [Rgb(0xFFF7B8), Rgb(0xFFDC55)]);
        // The grooves fall roughly midway between neighbouring wedges, so they move with the
        // 21-degree step above.
        foreach (var degrees in new[] { -33, -11, 11, 33 })
            p.Stroke(Svg("M64 72V50").Turn(degrees, 64, 81), 2, Rgb(0xE99A1A));
        p.Within(face, () => p.Fill(Svg("M78 0H96L10 110L0 100Z"), Shine(0.2f)));
        p.Glint(34, 26, 8, -42);
    }

    /// <summary>
    /// Here x and y are the centre of the upper face; the side wall hangs 8 below it.
    /// </summary>
    private static void FlatCoin(Painter p, float x, float y)
    {
        var top = Oval(x, y, 23, 9);
        var edge = top + Box(x - 23, y, 46, 8) + top.Move(0, 8);
        p.Outline(edge, 2.6f, Gold.Deep);
        p.Fill(edge, Gold.Dark);
        p.Within(edge, () => p.Fill(Box(x - 15, y, 9, 20), Fade(Gold.Light, 0.6f)));
        p.Ramp(top, [Gold.Light, Gold.Base]);
        p.Stroke(Oval(x, y, 15, 5), 1.6f, Fade(Gold.Dark, 0.8f));
    }

    private static void CoinPile(Painter p)
    {
        foreach (var (x, foot, count) in new[] { (62, 82, 7), (29, 97, 4), (99, 93, 5) })
        {
            // Coins go down from the bottom up, so each covers part of the one beneath. They rise
            // by 10 and shift by -1.5, 0 and 1.5 in turn; the column of seven with its foot at 82
            // has its top coin at 22.
            for (var i = 0; i < count; i++)
                FlatCoin(p, x + (i % 3 - 1) * 1.5f, foot - i * 10);
        }

        p.Place(Coin, 66, 94, 60, 10);
        p.Twinkle(104, 26, 11, Shine(1));
        p.Twinkle(22, 44, 7, Shine(1));
    }

    /// <summary>
    /// Seams are heights in the drawing's coordinates, not offsets from the shape. Each is drawn
    /// across the full 128 and clipped, a dark line with a light one directly below.
    /// </summary>
    private static void Planks(Painter p, Shape shape, params int[] seams)
    {
        p.Solid(shape, Wood, 3.5f);
        p.Within(shape, () =>
        {
            foreach (var y in seams)
            {
                p.Fill(Box(0, y, 128, 1.6f), Fade(Wood.Deep, 0.6f));
                p.Fill(Box(0, y + 1.6f, 128, 1.2f), Fade(Wood.Light, 0.6f));
            }
        });
    }

    /// <summary>
    /// Draws the strap and its reflection about x = 64, so callers give only the left one. Rivet
    /// heights are in the drawing's coordinates and must be shifted along with the strap.
    /// </summary>
    private static void Strap(Painter p, Shape strap, params int[] rivets)
    {
        foreach (var side in new[] { strap, strap.Mirror(64) })
        {
            p.Solid(side, Gold, 2.2f, 3);
            foreach (var y in rivets)
                p.Hollow(Circle(side.Bounds.MidX, y, 2), Gold.Dark, Gold.Deep, 1);
        }
    }

    /// <summary>
    /// Top is the height of the box's mouth. The shapes are moved by it, while the seams and rivets
    /// have it added as a whole number: 67 puts the seams at 85 and 98. The gold band comes after
    /// the straps to cover their upper ends, and the lock goes over the band.
    /// </summary>
    private static void Coffer(Painter p, float top)
    {
        Planks(p, Svg("M13 0H115L110 42Q109 46 105 46H23Q19 46 18 42Z").Move(0, top), (int)top + 18, (int)top + 31);
        Strap(p, Svg("M22 0H37L39 47H26Z").Move(0, top), (int)top + 18, (int)top + 36);
        p.Solid(Box(9, top - 4, 110, 11, 4), Gold, 2.8f, 3);
        p.Solid(Svg("M52-7H76V12Q76 22 64 26Q52 22 52 12Z").Grow(1).Move(0, top), Gold, 2.8f, 3);
        p.Fill(Circle(64, top + 5, 4.5f) + Svg("M62 5H66L67.5 17H60.5Z").Move(0, top), Wood.Deep);
    }

    private static void Chest(Painter p)
    {
        Planks(p, Svg("M12 66V48Q12 18 40 18H88Q116 18 116 48V66Z"), 33, 48);
        p.Fill(Pill(44, 23, 40, 5), Shine(0.35f));
        Strap(p, Svg("M21 64V46Q21 20 34 16H47Q36 24 36 46V64Z"), 50);
        // Must follow the lid: the band spans 63 to 74 and hides the lid's lower edge at 66.
        Coffer(p, 67);
        p.Twinkle(100, 24, 10, Shine(1));
    }

    private static void OpenChest(Painter p)
    {
        var lid = Svg("M18 70L11 26Q10 10 28 10H100Q118 10 117 26L110 70Z");
        p.Solid(lid, Gold, 3, 3);
        var lining = lid.Scale(0.86f, 64, 46);
        p.Outline(lining, 1.5f, Gold.Deep);
        p.Ramp(lining, [Wood.Deep, Wood.Dark, Wood.Base]);
        p.Within(lining, () =>
        {
            p.Stroke("M0 29H128M0 43H128", 1.2f, Fade(Wood.Deep, 0.7f));
            p.Glow(64, 64, 58, Rgb(0xFFE98A));
        });

        (int X, int Y)[] heap =
            [(64, 47), (48, 53), (80, 53), (33, 62), (95, 62), (57, 60), (73, 62), (23, 71), (43, 69), (86, 70), (105, 71)];
        // The tilt comes from x alone, so the heap is the same at every bake. It stays within -35
        // to 34 degrees; x = 64 gives 23.
        foreach (var (x, y) in heap)
            p.Place(Coin, x, y, 24, x * 37 % 70 - 35);
        p.Solid(Svg("M88 42L97 44L100 52L89 60L82 49Z"), Purple, 1.6f, 2.5f);
        p.Solid(Svg("M32 46L40 43L46 49L40 59L29 53Z"), Blue, 1.6f, 2.5f);
        // Drawn after the treasure, so the front of the chest hides the bottom of the heap.
        Coffer(p, 76);
        foreach (var (x, y, radius) in new[] { (76, 36, 8), (24, 38, 5), (106, 50, 6), (50, 30, 4) })
            p.Twinkle(x, y, radius, Shine(1));
    }

    private static void FacetedStar(Painter p, Tone tone)
    {
        var star = Star(64, 68, 5, 52, 27).Grow(6);
        p.Solid(star, tone, 6);
        p.Within(star, () =>
        {
            // The triangle runs from the centre past a tip and past the notch 36 degrees away,
            // then repeats around the star. That shades one half of each arm, and the clip trims
            // the overshoot.
            foreach (var facet in Polygon([new(64, 68), new(64, 0), Polar(64, 68, 40, 36)]).Around(5, 64, 68))
                p.Fill(facet, Fade(tone.Dark, 0.32f));
        });
        p.Glint(53, 47, 8, -55);
    }

    private static void GrandStar(Painter p)
    {
        p.Solid(Star(64, 68, 5, 51, 29).Grow(9), Gold, 4);
        p.Place(q => FacetedStar(q, Purple), 64, 65, 98);
        p.Twinkle(64, 68, 15, Shine(1));
    }

    private static void Shield(Painter p)
    {
        var shield = Svg("M64 6Q86 20 114 20V62Q114 102 64 122Q14 102 14 62V20Q42 20 64 6Z").Grow(1);
        p.Solid(shield, Gold);
        var field = shield.Scale(0.8f, 64, 63);
        p.Outline(field, 2, Gold.Deep);
        p.Ramp(field, [Rgb(0x45CBF2), Blue.Base, Blue.Dark]);
        p.Within(field, () =>
        {
            p.Fill(Svg("M10 88Q28 76 46 88T82 88T118 88V128H10Z"), Fade(Navy.Base, 0.55f));
            // Lightening only the left half makes a fold down the middle.
            p.Fill(Box(0, 0, 64, 128), Shine(0.12f));
        });
        p.Rim(field, 0, 4, Fade(Blue.Deep, 0.4f), 1);
    }

    private static void Book(Painter p) => p.At(-4, 8, 1, -6, () =>
    {
        p.Solid(Box(18, 24, 92, 94, 12), Navy);
        // The pages reach 112 and the cover ends at 98, so a strip of them shows below it. The
        // ribbon starts at 100, just clear of the cover.
        p.Solid(Box(25, 96, 82, 16, 6), Cream, 0, 3);
        p.Stroke("M34 105H104", 1.4f, Cream.Dark);
        p.Solid(Svg("M76 100H92V125L84 118L76 125Z"), Red, 2.5f, 2);
        var cover = Box(18, 8, 92, 90, 12);
        p.Solid(cover, Blue);
        p.Within(cover, () =>
        {
            p.Fill(Box(18, 8, 15, 90), Fade(Navy.Base, 0.65f));
            p.Solid(Box(14, 22, 19, 7, 2), Gold, 1.5f, 2);
            p.Solid(Box(14, 76, 19, 7, 2), Gold, 1.5f, 2);
            // The gold corners overshoot the cover on purpose; the clip gives them its rounded
            // outline.
            p.Solid(Svg("M90 4H114V28Z"), Gold, 2, 2);
            p.Solid(Svg("M90 102H114V78Z"), Gold, 2, 2);
        });
        p.Hollow(Circle(71, 53, 30), Cream.Base, Cream.Dark, 3);
        p.Place(TackleArt.Fish, 71, 53, 56, -12);
    });
}
