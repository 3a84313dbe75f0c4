/*
 * Turns one recipe line into a painter for a coloured pattern. The constructor reads the options
 * and lets the keyword pick a factory, which works out the fixed spacing once and returns a
 * function from a skin point to a signed distance: negative inside the shape, positive outside, 99
 * for nowhere near. Paint calls that function for a point and turns the distance into opacity.
 * Fields are set only in the constructor, so painting changes none of them.
 */
using Tidelark.Game;
using static Tidelark.Game.ProfileCurve;

namespace Tidelark.Bake;

/// <summary>One of a species' patterns: a shape given by the distance to its edge, confined to a stretch of the fish.</summary>
internal sealed class Marking
{
    private readonly RecipeLine _line;
    private readonly FishBody _body;
    private readonly Func<SkinPoint, float> _distance;
    private readonly Vector3 _color;
    private readonly Vector3? _rim;
    private readonly Vector2 _along;
    private readonly Vector2 _levels;
    private readonly Vector2 _wobble;
    private readonly string[] _on;
    private readonly int _seed;
    private readonly float _soft;
    private readonly float _strength;
    /// <summary>
    /// Thinned also adds this, with the softness and wobble, once presence drops below 0.15. At
    /// presence 0 it adds twice their sum, so that even the centre line of a shape lies outside it.
    /// </summary>
    private readonly float _rimWidth;

    public Marking(RecipeLine line, FishBody body, int seed)
    {
        (_line, _body, _seed) = (line, body, seed * 17);
        _color = line.Color()
            ?? throw new InvalidDataException($"\"{line.Keyword}\" is neither a feature nor a coloured marking.");
        _rim = line.Color("rim");
        _rimWidth = line.Number("rimwidth", 0.5f);
        _along = line.Pair("x", -50, 200);
        _levels = line.Pair("level", -99, 99);
        _wobble = line.Pair("wobble", 0, 4);
        _on = line.Options.GetValueOrDefault("on", "body").Split(',');
        _soft = line.Number("soft", Pigment.Crisp);
        _strength = line.Number("strength", 1);
        // This comes last because a factory may read fields at once, as Bars does with _along.
        _distance = line.Keyword switch
        {
            "bars" => Bars(),
            "stripes" => Stripes(),
            "spots" => Spots(),
            "mottle" => Mottle(),
            "net" => Net(),
            "patch" => Patch(),
            "stroke" => Stroke(),
            _ => throw new InvalidDataException($"\"{line.Keyword}\" is not a known marking."),
        };
    }

    public Vector3 Paint(Vector3 color, in SkinPoint point)
    {
        // The trunk and lips both answer to "body", and other parts to their own keyword. "fins"
        // covers the median fins only; the rest must be named or reached with "all".
        var place = point.Part.Kind == FishPartKind.Trunk || point.Part.Line.Keyword == "lips" ? "body" : point.Part.Line.Keyword;
        var isMedian = point.Part.Kind == FishPartKind.MedianFin;
        if (!_on.Contains(place) && !_on.Contains("all") && !(isMedian && _on.Contains("fins")))
            return color;

        var distance = _distance(point);
        if (_wobble.X > 0)
            distance += _wobble.X * SkinNoise.Rough(point.Flat / _wobble.Y, _seed);
        // The rim goes on first and reaches _rimWidth further out, so the main colour covers all
        // but a band. With a width of 0.5, a point at distance 0.3 is inside the rim but outside
        // the marking.
        return color
            .Mix(_rim, _strength * Pigment.Inside(distance - _rimWidth, _soft))
            .Mix(_color, _strength * Pigment.Inside(distance, _soft));
    }

    /// <summary>1 well within the marking's stretch, falling to 0 at its ends.</summary>
    private float Presence(float x, float level) =>
        Ramp(_along.X - 2, _along.X + 3, x) * Ramp(_along.Y + 2, _along.Y - 3, x) * Presence(level);

    /// <summary>
    /// For levels -0.5 to 0.5 this is 0 at -0.6, 1 from -0.2 to 0.3, and 0 again at 0.6.
    /// </summary>
    private float Presence(float level) =>
        Ramp(_levels.X - 0.1f, _levels.X + 0.3f, level) * Ramp(_levels.Y + 0.1f, _levels.Y - 0.2f, level);

    // A shape thins away toward the ends of its stretch, as pigment does, instead of being cut off there.
    private float Thinned(float distance, float radius, float presence) =>
        distance - radius * MathF.Sqrt(presence)
            + (_soft + (_rim is null ? 0 : _rimWidth) + _wobble.X) * Ramp(0.15f, 0, presence) * 2;

    private Func<SkinPoint, float> Bars()
    {
        float count = _line.Number("count"), radius = _line.Number("width") / 2;
        float slant = _line.Number("slant"), curve = _line.Number("curve");
        // The first and last bars sit on the ends of the stretch: 4 bars over 20 to 80 are centred
        // on 20, 40, 60 and 80. A single bar sits at the start, and the Max keeps its pitch from
        // dividing by zero.
        var pitch = (_along.Y - _along.X) / MathF.Max(count - 1, 1);
        var wave = _line.Pair("wave", 0, 4);
        return point =>
        {
            var x = point.View.X - slant * point.View.Y + curve * point.Level * point.Level;
            x += wave.X * SkinNoise.Smooth(point.Flat / wave.Y, _seed + 5);
            var nearest = Math.Clamp(MathF.Round((x - _along.X) / pitch), 0, count - 1);
            return Thinned(MathF.Abs(x - _along.X - nearest * pitch), radius, Presence(point.Level));
        };
    }

    private Func<SkinPoint, float> Stripes()
    {
        float count = _line.Number("count", 1), radius = _line.Number("width") / 2, slant = _line.Number("slant");
        var range = _line.Pair("at");
        var pitch = count > 1 ? (range.Y - range.X) / (count - 1) : 1;
        var isStraight = _line.Has("slant");
        return point =>
        {
            // Giving a slant, even 0, makes straight lines that tilt about x = 50. Without one,
            // stripes follow the body's outline, as level is measured against the depth at that x.
            var halfDepth = isStraight ? _body.MaxHalfDepth : _body.HalfDepth(point.View.X);
            var level = isStraight ? (point.View.Y - slant * (point.View.X - 50)) / halfDepth : point.Level;
            var nearest = Math.Clamp(MathF.Round((level - range.X) / pitch), 0, count - 1);
            var distance = MathF.Abs(level - range.X - nearest * pitch) * halfDepth;
            // Stripes narrow with the body: at a quarter of the greatest depth they are half as
            // wide.
            return Thinned(distance, radius * MathF.Sqrt(halfDepth / _body.MaxHalfDepth), Presence(point.View.X, point.Level));
        };
    }

    private Func<SkinPoint, float> Spots()
    {
        float gap = _line.Number("gap"), radius = _line.Number("size") / 2, jitter = _line.Number("jitter", 0.55f);
        float share = _line.Number("share", 1), variety = _line.Number("vary", 0.4f);
        var stretch = new Vector2(_line.Number("stretch", 1), 1) * gap;
        return point =>
        {
            var cell = SkinNoise.Cells(point.Flat / stretch, jitter, _seed);
            var offset = cell.Centre * stretch - point.Flat;
            // Presence is taken near the spot's centre, not at the point, so that a spot shrinks
            // as a whole instead of being cut.
            var level = point.Level + (_body.HasWings ? 0 : offset.Y / MathF.Max(_body.HalfDepth(point.View.X), 3));
            var presence = Presence(point.View.X + offset.X, level);
            // Dividing by share spreads the surviving rolls over the full range of sizes: with
            // share 0.3 and vary 0.4, a roll of 0.15 gives 0.8 of the radius.
            return cell.Roll > share || presence < 0.2f
                ? 99
                : cell.Nearest * gap - radius * presence * (1 - variety * cell.Roll / share);
        };
    }

    private Func<SkinPoint, float> Mottle()
    {
        float size = _line.Number("size"), cover = _line.Number("cover", 0.4f);
        // A cover of 0.5 leaves the noise as it is, and more cover lowers the distance and so
        // widens the blotches.
        return point => 0.4f * size
            * (SkinNoise.Rough(point.Flat / size, _seed) + 1.4f * (0.5f - cover)
                + 1.6f * (1 - Presence(point.View.X, point.Level)));
    }

    private Func<SkinPoint, float> Net()
    {
        float gap = _line.Number("gap"), radius = _line.Number("width") / 2;
        return point =>
        {
            var cell = SkinNoise.Cells(point.Flat / gap, 0.65f, _seed);
            // Points far from their cell's centre lie near the corners, where the strands thicken
            // to as much as 2.5 times the radius.
            var corner = 0.5f * radius * Ramp(0.4f, 0.75f, cell.Nearest);
            return Thinned((cell.Second - cell.Nearest) * gap / 2, radius + 3 * corner, Presence(point.View.X, point.Level));
        };
    }

    private Func<SkinPoint, float> Patch()
    {
        var radii = _line.Pair("size") / 2;
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(_line.Number("turn")));
        return point => Presence(point.Level) < 0.5f ? 99 : _line.Points.Min(centre =>
        {
            var offset = Vector2.Transform(point.View - centre.AsVector2(), turn);
            var reach = (offset / radii).Length();
            // Reach is 1 on the ellipse's edge, and dividing by its slope gives a length. With
            // radii 10 and 5, an offset of (12, 0) gives 1.2 * 0.2 / 0.12 = 2.
            return reach * (reach - 1) / MathF.Max((offset / (radii * radii)).Length(), 1e-6f);
        });
    }

    /// <summary>A brush stroke through points of "x,y,width".</summary>
    private Func<SkinPoint, float> Stroke()
    {
        var last = _line.Points.Count - 1f;
        var curves = Enumerable.Range(0, 3)
            .Select(axis => new ProfileCurve(_line.Points, (point, i) => new Vector2(i / last, point[axis])))
            .ToArray();
        // The curves are sampled once into 24 segments, so painting a point only measures straight
        // lines.
        var dabs = Enumerable.Range(0, 25)
            .Select(i => new Vector3(curves[0][i / 24f], curves[1][i / 24f], curves[2][i / 24f]))
            .ToArray();
        return point =>
        {
            var nearest = 99f;
            for (var i = 1; i < dabs.Length && Presence(point.Level) >= 0.5f; i++)
            {
                Vector2 from = dabs[i - 1].AsVector2(), run = dabs[i].AsVector2() - from;
                // Clamping keeps the nearest place on the segment itself, where the width is
                // interpolated too: halfway between widths 4 and 2, a point 3 away is at 3 - 1.5 =
                // 1.5.
                var t = Math.Clamp(Vector2.Dot(point.View - from, run) / run.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest,
                    Vector2.Distance(point.View, from + run * t) - float.Lerp(dabs[i - 1].Z, dabs[i].Z, t) / 2);
            }

            return nearest;
        };
    }
}
