/*
 * Turns a fish's recipe into the bytes of its skin texture. The constructor splits the recipe into
 * coat stops, markings and features, and Paint then visits each tile once, its columns in
 * parallel. PaintColumn has Locate place the column's pixels on the fish, colours them through Fin
 * or Solid, and repeats the border into the gutter. Coat gives the ground colour, Marked lays the
 * markings over it, and TrunkDetail adds relief to the trunk. The columns share only the pixel
 * array, in which each writes its own bytes, so painting must not change the fields.
 */
using System.Globalization;
using Tidelark.Game;
using static Tidelark.Bake.Pigment;
using static Tidelark.Game.ProfileCurve;

namespace Tidelark.Bake;

/// <summary>Paints a species' skin picture, asking of every pixel where on the fish it lies.</summary>
internal sealed class SkinPainter
{
    /// <summary>
    /// A recipe line whose keyword is not listed here becomes a Marking, so a new keyword for a
    /// feature must be added or it will be painted as a pattern as well.
    /// </summary>
    private static readonly string[] Features =
    [
        "back", "belly", "width", "wings", "mouth", "lips", "teeth", "eye", "gill", "slits", "scales", "lateral", "coat", "show",
        "dorsal", "anal", "tail", "pectoral", "pelvic", "limb", "spikes",
    ];

    private static readonly Vector3 Ivory = Parse("#FBF6E8");

    private readonly FishAnatomy _anatomy;
    private readonly FishBody _body;
    private readonly TrunkDetail _detail;
    private readonly Marking[] _markings;
    private readonly RecipeLine _coatLine;
    /// <summary>
    /// Sorted from lowest level to highest, which Coat relies on. It needs at least one stop, as
    /// Coat starts from the first.
    /// </summary>
    private readonly (float Level, Vector3 Color)[] _coat;

    public SkinPainter(FishAnatomy anatomy)
    {
        _anatomy = anatomy;
        _body = anatomy.Body;
        _detail = new TrunkDetail(anatomy);
        var markingLines = anatomy.Recipe.Lines.Where(line => !Features.Contains(line.Keyword));
        _markings = [.. markingLines.Select((line, i) => new Marking(line, _body, i))];
        _coatLine = anatomy.Recipe["coat"];
        // Stops are the options whose key does not begin with a letter: "-0.3" is a level, while
        // "ragged" is a setting and is passed over.
        _coat =
        [
            .. _coatLine.Options.Where(stop => !char.IsLetter(stop.Key[0]))
                .Select(stop => (Level: float.Parse(stop.Key, CultureInfo.InvariantCulture), Color: Parse(stop.Value)))
                .OrderBy(stop => stop.Level),
        ];
    }

    /// <summary>The picture as red, green, blue and alpha bytes, from the top row down.</summary>
    public byte[] Paint()
    {
        var pixels = new byte[FishAnatomy.SkinWidth * _anatomy.SkinHeight * 4];
        // Parts that share a tile are painted once, from the first of them. Columns start before
        // the tile and end after it to fill the gutter.
        foreach (var part in _anatomy.Parts.DistinctBy(part => part.Tile))
            Parallel.For(-SkinTile.Gutter, part.Tile.Width + SkinTile.Gutter, column => PaintColumn(pixels, part, column));
        return pixels;
    }

    private void PaintColumn(byte[] pixels, FishPart part, int column)
    {
        var tile = part.Tile;
        // Gutter columns clamp to the very edge: in a tile 100 wide, column -2 gives -0.015 and so
        // 0, while column 0 gives 0.005.
        var u = Math.Clamp((column + 0.5f) / tile.Width, 0, 1);
        var points = Locate(part, u);
        // The fin's length in recipe units, as eight chords taken at 0.7 of its height. Fin needs
        // real lengths to space rays and size its borders.
        var span = Enumerable.Range(0, 8).Sum(i => (part.Surface(i / 8f, 0.7f) - part.Surface((i + 1) / 8f, 0.7f)).Length());
        var finSize = new Vector2(span, Vector3.Distance(part.Surface(u, 0), part.Surface(u, 1)));
        for (var row = -SkinTile.Gutter; row < tile.Height + SkinTile.Gutter; row++)
        {
            var point = points[Math.Clamp(row, 0, tile.Height - 1)];
            var color = FishAnatomy.IsFin(part) ? Fin(point, finSize) : new Vector4(Solid(point), 1);
            var offset = ((tile.Top + row) * FishAnatomy.SkinWidth + tile.Left + column) * 4;
            // Adding a half makes the cast round to the nearest byte: 0.5 becomes 128, and 1
            // becomes 255.5 and is cut to 255.
            for (var channel = 0; channel < 4; channel++)
                pixels[offset + channel] = (byte)(Math.Clamp(color[channel], 0, 1) * 255 + 0.5f);
        }
    }

    /// <summary>
    /// Walks down one column, adding up the distance over the skin, so each point depends on the
    /// rows before it.
    /// </summary>
    private SkinPoint[] Locate(FishPart part, float u)
    {
        var isTrunk = part.Kind == FishPartKind.Trunk;
        var points = new SkinPoint[part.Tile.Height];
        var previous = part.Surface(u, 0);
        var (travelled, atMidLine) = (0f, 0f);
        for (var row = 0; row < points.Length; row++)
        {
            var v = (row + 0.5f) / points.Length;
            var at = part.Surface(u, v);
            travelled += Vector3.Distance(at, previous);
            previous = at;
            // Fins can reach beyond the body's end, so x is held to its length before the level is
            // looked up.
            var level = isTrunk ? MathF.Sin(_body.Angle(_body.Station(u), v)) : _body.Level(MathF.Min(at.X, _body.Length), at.Y);
            // Ends as the distance to the last row above the mid line, which becomes the zero of
            // the flat height.
            if (level > 0)
                atMidLine = travelled;
            // Seen from above, the left and right halves fold onto each other through the absolute
            // value.
            var view = new Vector2(at.X, _body.HasWings ? MathF.Abs(at.Z) : at.Y);
            var flat = _body.HasWings ? view : new Vector2(at.X, isTrunk ? -travelled : at.Y - at.Z);
            points[row] = new SkinPoint(part, u, v, view, flat, level);
        }

        if (!isTrunk || _body.HasWings)
            return points;
        var unrolled = new Vector2(-ForeheadSlack(previous.X), atMidLine);
        return Array.ConvertAll(points, point => point with { Flat = point.Flat + unrolled });
    }

    /// <summary>
    /// How much further it is from <paramref name="x"/> to the shoulders over the skin than in a straight line.
    /// </summary>
    private float ForeheadSlack(float x)
    {
        // Sums 24 short chords. A step of 1 over which the half width grows by 0.75 is 1.25 long
        // and adds 0.25. Past the shoulders the step is 0, and so is the slack.
        const int Steps = 24;
        var step = MathF.Max(0.4f * _body.Length - x, 0) / Steps;
        var slack = 0f;
        for (var i = 0; i < Steps; i++, x += step)
            slack += float.Hypot(step, _body.HalfWidth(x + step) - _body.HalfWidth(x)) - step;
        return slack;
    }

    private Vector3 Solid(in SkinPoint point)
    {
        var line = point.Part.Line;
        switch (point.Part.Kind)
        {
            // An underside trunk must have a "blind" colour in its recipe line. It gets no coat or
            // markings, but still takes the relief.
            case FishPartKind.Trunk:
                return _detail.Paint(point.Part.IsUnderside ? line.Color("blind")!.Value : Marked(Coat(point), point), point);
            case FishPartKind.Eye:
                return Eye(point);
            case FishPartKind.Mouth:
                // Dark only where the point is both deep in the mouth and back toward its corner,
                // hence the product.
                var depth = Ramp(0.05f, 0.9f, point.V) * Ramp(_body.MouthFront.X, _body.MouthCorner.X, point.View.X);
                return (line.Color() ?? Parse("#B86874")).Mix(Parse("#2A0C16"), 1.15f * depth + 0.3f * Ramp(0, 0.3f, point.V));
            case FishPartKind.Spike:
                return (line.Color() ?? Ivory).Shade(0.25f * (1 - point.U));
            default:
                return line.Keyword == "lips" ? Lip(point) : Limb(point);
        }
    }

    private Vector3 Limb(in SkinPoint point)
    {
        var line = point.Part.Line;
        // The midpoint of two opposite points of the cross-section is the limb's axis. The under
        // colour fades in from 0.2 to 0.6 units below it, and without one Mix changes nothing.
        var axis = (point.Part.Surface(point.U, 0) + point.Part.Surface(point.U, 0.5f)) / 2;
        var below = Ramp(-0.2f, -0.6f, point.Part.Surface(point.U, point.V).Y - axis.Y);
        return Marked((line.Color() ?? Coat(point)).Mix(line.Color("under"), below), point);
    }

    /// <summary>A lip is the colour of the face beside it, and falls into shadow where it meets the other.</summary>
    private Vector3 Lip(in SkinPoint point)
    {
        var line = point.Part.Line;
        // A fixed level gives the whole lip one side of the coat, pale for the jaw and darker
        // above. Markings are still placed by the point's true level, and a lip with its own
        // colour gets none.
        var color = line.Color() ?? Marked(Coat(point with { Level = point.Part.OnJaw ? -0.2f : 0.3f }), point);
        return color.Shade(0.9f * Bell(point.View.Y - _body.MouthHeight(point.View.X), 0.5f * line.Number("size")));
    }

    private Vector3 Coat(in SkinPoint point)
    {
        var level = point.Level + _coatLine.Number("ragged", 0.03f) * SkinNoise.Rough(point.Flat / 4.5f, 77);
        // Each pass covers the last wherever its ramp is full. With stops at -0.5, 0.1 and 0.6,
        // level 0.8 fills both ramps and ends at the third colour, while -0.7 keeps the first.
        var color = _coat[0].Color;
        for (var i = 1; i < _coat.Length; i++)
            color = color.Mix(_coat[i].Color, Ramp(_coat[i - 1].Level, _coat[i].Level, level));
        return color;
    }

    private Vector3 Marked(Vector3 color, in SkinPoint point)
    {
        // Recipe order matters: later markings lie over earlier ones.
        foreach (var marking in _markings)
            color = marking.Paint(color, point);
        return color;
    }

    private Vector4 Fin(in SkinPoint point, Vector2 size)
    {
        var line = point.Part.Line;
        var isFleshy = line.Number("thick") > 0;
        // A span of 11.5 at the usual pitch of 1.15 gives 10 rays.
        var rays = MathF.Round(line.Number("rays", size.X / line.Number("pitch", 1.15f)));
        // 0 on a ray and 1 midway between two: 3.25 rays along gives 0.5. The next line turns that
        // back into recipe units before comparing it with the rib's width.
        var between = MathF.Abs(point.U * rays - MathF.Round(point.U * rays)) * 2;
        var ray = isFleshy && !line.Has("rays") ? 0 : Bell(between * size.X / rays / 2, line.Number("rib", 0.2f));

        // The membrane dips between the rays, deeply between spines.
        var notch = line.Number("notch", isFleshy ? 0 : 0.25f / MathF.Max(size.Y, 3));
        // Distance in recipe units to the notched rim, positive inside the fin. The edge band and
        // the cut-out in the alpha both use it.
        var toEdge = (1 - notch * MathF.Sqrt(Ramp(line.Number("web"), 1.1f, between)) - point.V) * size.Y;

        var root = Coat(point with { Level = isFleshy ? FleshLevel(point) : point.Level });
        var color = point.Part.IsUnderside
            ? line.Color("under")!.Value
            : root.Mix(line.Color(), Ramp(0, line.Number("blend", 0.35f), point.V));
        color = color.Mix(line.Color("tip"), Ramp(0.4f, 0.95f, point.V));
        if (!point.Part.IsUnderside)
            color = Marked(color, point);
        var band = line.Number("band", 0.9f);
        color = color.Mix(line.Color("edge"), Inside(toEdge - band, 0.25f * band) * Ramp(0.15f, 0.4f, point.V));
        // The leading edge is at U 0. A tail has two, so it measures from the nearer side.
        var toLead = MathF.Min(point.U, line.Keyword == "tail" ? 1 - point.U : 1) * size.X;
        color = color.Mix(line.Color("lead"), Inside(toLead - 0.9f, 0.3f) * Ramp(0.05f, 0.3f, point.V));

        var ribbing = Ramp(0.05f, 0.35f, point.V);
        color = color.Shade(ribbing * (0.34f * ray - (isFleshy ? 0 : 0.1f * between))
            + 0.05f * SkinNoise.Rough(point.Flat / 2.6f, 91));
        // Rays keep most of their opacity as the membrane clears: with 0.36 at the tip, the
        // membrane drops to 0.64 and a full ray only to about 0.93.
        var opacity = 1 - line.Number("clear", isFleshy ? 0 : 0.36f) * Ramp(0.15f, 1, point.V) * (1 - 0.8f * ray);
        return new Vector4(color, opacity * (notch > 0 ? Ramp(-0.1f, 0.15f, toEdge) : 1));
    }

    /// <summary>
    /// The level of the coat that a fleshy fin takes its colour from: the dark side's, except right at a pale root.
    /// </summary>
    private static float FleshLevel(in SkinPoint point) =>
        float.Lerp(point.Level, MathF.Max(point.Level, 0.45f),
            Ramp(0, point.Part.Line.Keyword is "tail" or "pectoral" ? 0.05f : 0.3f, point.V));

    private static Vector3 Eye(in SkinPoint point)
    {
        var line = point.Part.Line;
        // V runs out from the centre. The radius reaches 1 at about V 0.81 and stays there, so the
        // rest of the tile repeats the rim.
        var radius = MathF.Sin(MathF.Min(point.V * 0.62f, 0.5f) * MathF.PI);
        var (sin, cos) = MathF.SinCos(point.U * MathF.Tau);
        var pupil = line.Number("pupil", 0.56f);
        // The noise is sampled around a circle, so the streaks meet without a seam where U wraps.
        var iris = (line.Color() ?? Parse("#E8E2C4"))
            .Shade(0.3f * sin * radius + 0.14f * SkinNoise.Smooth(new Vector2(cos, sin) * 5) + 0.55f * Ramp(0.74f, 0.95f, radius))
            .Shade(-0.6f * Bell(radius - pupil - 0.05f, 0.06f));
        var glint = Vector2.Distance(new Vector2(cos, sin) * radius, new Vector2(0.2f, 0.3f));
        // The order is pupil, rim, glint: the glint comes last because it usually lies over the
        // pupil.
        return iris
            .Mix(Parse("#070A12"), Inside(radius - pupil, 0.035f))
            .Mix(Parse("#141A22"), 0.8f * Ramp(0.92f, 0.99f, radius))
            .Mix(Vector3.One, 0.92f * Inside(glint - 0.15f, 0.05f));
    }
}
