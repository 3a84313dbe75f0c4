/*
 * Draws the controls and registers them, with one button, round button and bar fill for each
 * accent tone. Key gives the buttons and the start reel their raised look, and Knob serves both as
 * a sprite of its own and as the switch's handle. Sliced sprites also carry border widths that
 * keep their ends from stretching, so a change of shape may need a change of border.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>What the player presses and reads progress from: buttons, bars, the slider and the switch.</summary>
internal static class ControlArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        foreach (var tone in Accents)
        {
            sprites.Sliced($"button_{tone.Name}", 160, 136, [60, 62, 60, 50], p => Button(p, tone));
            sprites.Add($"round_{tone.Name}", 160, 160, p => Round(p, tone));
            // The 18 pixels at each end match the radius of the 36-pixel-high pill, which leaves
            // 12 in the middle to stretch.
            sprites.Sliced($"bar_{tone.Name}", 48, 36, [18, 0, 18, 0], p => BarFill(p, tone));
        }

        // The pill starts at 4 and its round end is 22 wide, so the curve stops at 26, within the
        // border of 28.
        sprites.Sliced("bar_track", 72, 52, [28, 0, 28, 0], BarTrack);
        sprites.Add("knob", 96, 96, p => Knob(p, 48, 43));
        sprites.Add("switch_off", 184, 104, p => Switch(p, Grey, 52));
        sprites.Add("switch_on", 184, 104, p => Switch(p, Green, 132));
        sprites.Add("start_reel", 440, 440, StartReel);
    }

    /// <summary>A raised face standing on its darker lip.</summary>
    public static void Key(Painter p, Shape face, Tone tone, float lip)
    {
        // The copy halfway down fills the notches that two copies alone would leave between curved
        // or scalloped sides.
        var body = face + face.Move(0, lip / 2) + face.Move(0, lip);
        p.Shadow(body.Grow(3), 6, 3);
        p.Outline(body, 5, tone.Deep);
        // The whole body is filled dark and the face painted over it, so only the lip below stays
        // dark.
        p.Fill(body, tone.Dark);
        p.Ramp(face, [Mix(tone.Light, tone.Base, 0.15f), tone.Base, Mix(tone.Base, tone.Dark, 0.12f)]);
        p.Rim(face, 0, 4, Shine(0.7f));
        p.Rim(face, 0, -3, Fade(tone.Light, 0.55f));
    }

    private static void Button(Painter p, Tone tone)
    {
        Key(p, Box(10, 7, 140, 100, 34), tone, 13);
        p.Ramp(Box(20, 16, 120, 40, 22), [Shine(0.34f), Shine(0.08f)]);
        p.Glint(34, 27, 10);
    }

    private static void Round(Painter p, Tone tone)
    {
        Key(p, Circle(80, 72, 64), tone, 10);
        p.Ramp(Oval(80, 46, 47, 30), [Shine(0.36f), Shine(0.04f)]);
        p.Glint(45, 33, 10, -42);
    }

    private static void BarTrack(Painter p)
    {
        var track = Pill(4, 4, 64, 44);
        p.Outline(track, 3.5f, Rgb(0x142846));
        p.Ramp(track, [Rgb(0x1B3558), Rgb(0x2F5583)]);
        p.Rim(track, 0, 5, Fade(Night, 0.6f), 2);
    }

    private static void BarFill(Painter p, Tone tone)
    {
        var fill = Pill(0, 0, 48, 36);
        p.Ramp(fill, tone.Ramp);
        p.Rim(fill, 0, -5, tone.Dark);
        p.Fill(Pill(10, 5, 28, 8), Shine(0.55f));
    }

    private static void Knob(Painter p, float x, float y)
    {
        var face = Circle(x, y - 2, 35);
        var body = face + face.Move(0, 6);
        p.Shadow(body.Grow(3), 4, 2);
        p.Outline(body, 4, Ink);
        p.Fill(body, White.Dark);
        p.Ramp(face, [White.Light, White.Base, Rgb(0xDFEFF9)]);
        p.Hollow(Circle(x, y - 2, 14), Rgb(0xD3E6F4), Rgb(0x9DBBD6), 3);
    }

    private static void Switch(Painter p, Tone tone, float knobX)
    {
        var track = Pill(10, 14, 164, 74);
        p.Outline(track, 4, tone.Deep);
        p.Ramp(track, [tone.Dark, tone.Base, tone.Base]);
        p.Rim(track, 0, 6, Fade(tone.Deep, 0.4f), 2);
        // The mark goes on the half that the knob leaves free: a tick on the left when on, a ring
        // on the right when off. The choice hangs on the tone, so another tone for the on state
        // would show the ring.
        if (tone == Green)
            p.Stroke("M36 53L48 65L70 39", 10, Shine(1));
        else
            p.Stroke(Circle(134, 52, 14), 8, Shine(0.85f));
        Knob(p, knobX, 50);
    }

    private static void StartReel(Painter p)
    {
        const float X = 220, Y = 206;
        // Twenty circles of radius 25, set 160 from the centre, reach 185 and so stand 13 beyond
        // the rim. The centre lies above the middle of the sprite, which leaves room for the lip
        // below.
        var rim = Circle(X, Y, 172) + Union(Circle(X, Y - 160, 25).Around(20, X, Y));
        Key(p, rim, Gold, 18);
        p.Stroke(Circle(X, Y, 163), 3, Fade(Gold.Dark, 0.55f));

        var spool = Circle(X, Y, 152);
        p.Outline(spool, 4, Gold.Deep);
        p.Ramp(spool, [Navy.Dark, Navy.Base, Navy.Light]);
        p.Rim(spool, 0, 8, Fade(Night, 0.6f), 3);
        // The holes match the rim's bumps in number and starting angle, so each lines up with one.
        // They begin 133 from the centre, clear of the dome, which reaches about 124.
        foreach (var hole in Circle(X, Y - 139, 6).Around(20, X, Y))
            p.Solid(hole, White, 1.5f, 2);

        var dome = Circle(X, Y - 5, 119);
        Key(p, dome, Green, 9);
        p.Within(dome, () => p.Glow(X, Y + 90, 110, Fade(Green.Light, 0.55f)));
        p.Ramp(Oval(X, Y - 62, 88, 52), [Shine(0.45f), Shine(0.03f)]);
        p.Glint(X - 66, Y - 78, 17, -42);

        // The handle comes last so that it lies over the rim, and its arm precedes the pivot and
        // the grip, which cover its ends.
        p.Lifted(5, 3, () =>
        {
            p.Solid(Line("M322 308L372 358", 26), Steel, 5);
            p.Solid(Circle(322, 308, 19), Steel, 5);
            p.Solid(Circle(378, 362, 36), Red, 5, 9);
            p.Glint(365, 346, 11);
        });
    }
}
