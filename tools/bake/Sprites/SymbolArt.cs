/*
 * Builds most signs as a single Shape and sends them through Sign, which gives them the same
 * outline and depth in a chosen tone. Vibration and Seal need several layers and have painters of
 * their own. Everything is laid out in the 128-unit square that SpriteFolder.Icon expects.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>The plain signs on buttons and settings rows.</summary>
internal static class SymbolArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        // One chevron serves both directions, since mirroring at 64 flips it within the square;
        // the arrow below likewise becomes "back" by a quarter turn to the left.
        var chevron = Line("M48 26L86 64L48 102", 26);
        var arrow = Svg("M64 14L108 62H82V110H46V62H20Z").Grow(5);
        Sign(sprites, "pause", White, Box(28, 22, 26, 84, 9) + Box(74, 22, 26, 84, 9));
        Sign(sprites, "close", White, Line("M32 32L96 96M96 32L32 96", 26));
        Sign(sprites, "arrow_right", White, chevron);
        Sign(sprites, "arrow_left", White, chevron.Mirror(64));
        Sign(sprites, "back", White, arrow.Turn(-90, 64, 64));
        Sign(sprites, "arrow_up", Green, arrow);
        Sign(sprites, "alert", White, Svg("M56 20H72L68 72H60Z").Grow(6) + Circle(64, 104, 12));
        Sign(sprites, "sound", Blue, Svg("M14 50H32L58 26V102L32 78H14Z").Grow(4)
            + Line("M79 48Q90 64 79 80", 10) + Line("M98 32Q122 64 98 96", 10));
        Sign(sprites, "music", Purple, Oval(33, 99, 20, 16) + Oval(91, 87, 20, 16) + Line("M47 98V30M105 86V18", 12)
            + Svg("M44 26L108 12V34L44 48Z").Grow(3));
        sprites.Icon("vibration", 128, Vibration);
        sprites.Icon("seal", 160, Seal);
    }

    /// <summary>
    /// Parts must be joined with + before they come here, so that the outline runs round the whole
    /// sign and not across its joints.
    /// </summary>
    private static void Sign(SpriteFolder sprites, string name, Tone tone, Shape shape) =>
        sprites.Icon(name, 128, p => p.Solid(shape, tone, 6, 6));

    private static void Vibration(Painter p)
    {
        var buzz = Line("M19 38L10 51L20 64L10 77L19 90", 7);
        p.Solid(buzz, Orange, 4, 2);
        p.Solid(buzz.Mirror(64), Orange, 4, 2);
        p.Solid(Box(37, 14, 54, 100, 13), Orange, 5);
        p.Hollow(Box(44, 25, 40, 70, 5), Cream.Base, Cream.Dark, 3);
        p.Fill(Circle(64, 104, 4), Orange.Deep);
    }

    private static void Seal(Painter p)
    {
        p.Solid(Star(64, 64, 12, 54, 47).Grow(4), Green);
        p.Stroke(Circle(64, 63, 39), 2.5f, Shine(0.55f));
        // Solid takes its outline from Deep, so replacing that one colour gives the white tick a
        // green edge.
        p.Solid(Line("M44 65L59 80L85 48", 14), White with { Deep = Green.Deep }, 3, 3);
    }
}
