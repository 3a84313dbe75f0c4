/*
 * Shades a trunk pixel that already has its coat and markings, layer by layer: mottling, scales,
 * lateral line, gill cover, slits and face. Most layers measure a signed distance to some feature
 * and turn it through Bell into a shade, positive for shadow and negative for light. The recipe
 * decides which layers run. SkinPainter calls Paint from parallel columns, so the fields are set
 * once and only read.
 */
using Tidelark.Game;
using static Tidelark.Bake.Pigment;
using static Tidelark.Game.ProfileCurve;

namespace Tidelark.Bake;

/// <summary>The relief that is painted onto a trunk: scales, gills, lateral line, mouth and eye socket.</summary>
internal sealed class TrunkDetail(FishAnatomy anatomy)
{
    private readonly FishBody _body = anatomy.Body;
    private readonly RecipeLine _gill = anatomy.Recipe["gill"];
    private readonly RecipeLine _slits = anatomy.Recipe["slits"];
    private readonly RecipeLine _scales = anatomy.Recipe["scales"];
    private readonly RecipeLine _lateral = anatomy.Recipe["lateral"];
    private readonly RecipeLine _pectoral = anatomy.Recipe["pectoral"];
    /// <summary>
    /// Surface(0, 0) is the eye's centre, and its size serves as a radius in Face.
    /// </summary>
    private readonly (Vector3 Centre, float Radius)[] _eyes =
    [
        .. anatomy.Parts.Where(part => part.Kind == FishPartKind.Eye).Select(eye => (eye.Surface(0, 0), eye.Line.Number("size"))),
    ];

    public Vector3 Paint(Vector3 color, in SkinPoint point)
    {
        // Negative on the head and positive toward the tail. Without a gill, 99 puts the point far
        // behind, so scales and lateral line show in full.
        var behindGill = _gill.Has("x") ? point.View.X - GillEdge(_gill.Number("x"), point.Level) : 99;
        color = color.Shade(0.05f * SkinNoise.Rough(point.Flat / 2.6f, 91));
        if (_scales.Has("size"))
        {
            var shade = Scales(point) * Ramp(0, 2, behindGill);
            // Shade may be negative where a scale catches light. Mix clamps that to 0, so the tint
            // gathers only in the shadows.
            color = color.Shade(shade * _scales.Number("strength", 0.3f)).Mix(_scales.Color(), 1.5f * shade);
        }

        if (_lateral.Has("at"))
            color = LateralLine(color, point, Ramp(0, 2, behindGill));
        if (_gill.Has("x"))
            color = GillCover(color, point, behindGill);
        if (_slits.Has("x"))
            color = GillSlits(color, point);
        return _body.HasWings ? color : Face(color, point);
    }

    /// <summary>
    /// The edge reaches furthest back at level 0.05 and curves forward above and below. With x 10
    /// and half depth 5, level 0.55 gives 10 - 2.6 * 0.34, about 9.1.
    /// </summary>
    private float GillEdge(float x, float level)
    {
        var depth = _body.HalfDepth(x);
        var fromPeak = level - 0.05f;
        return x - MathF.Min(0.52f * depth, 0.34f * x) * (fromPeak * fromPeak + 0.18f * MathF.Abs(fromPeak));
    }

    /// <summary>The shade of overlapping scales: dark where one slips under its neighbour, bright along its free edge.</summary>
    private float Scales(in SkinPoint point)
    {
        // Shrinks scales where the body is shallow: at a quarter of the greatest depth they are
        // half as tall. The floor of 0.2 stops them vanishing at the ends.
        var narrowing = MathF.Sqrt(MathF.Max(_body.HalfDepth(point.View.X) / _body.MaxHalfDepth, 0.2f));
        var at = new Vector2(point.Flat.X, point.Flat.Y / narrowing) / _scales.Number("size");
        var under = 9f;
        // Goes from head to tail and stops at the first scale that covers the point, so front
        // scales lie over those behind. Columns are 0.55 apart and rows 1, so some centre is
        // within about 0.57, inside the 0.66 radius, and the loop ends. The first column is at
        // least 1.1 ahead, too far for an earlier one to cover the point.
        for (var column = (int)MathF.Floor(at.X / 0.55f) - 2; ; column++)
        {
            var shift = 0.5f * (column & 1);
            var row = (int)MathF.Round(at.Y - shift);
            var distance = Vector2.Distance(at, new Vector2(column * 0.55f, row + shift)) - 0.66f;
            if (distance < 0)
            {
                // Hashing the scale's own column and row gives all its pixels one tone.
                var tone = SkinNoise.Hash(column, row, 3) - 0.5f;
                var shadow = Bell(under, 0.17f) * Ramp(0, -0.06f, distance);
                return shadow - 0.55f * Bell(distance + 0.12f, 0.14f) + 0.45f * tone - 0.1f;
            }

            // Remembers the nearest edge of the scales in front, whose shadow falls on the one
            // found next.
            under = MathF.Min(under, distance);
        }
    }

    private Vector3 LateralLine(Vector3 color, in SkinPoint point, float presence)
    {
        var x = point.View.X;
        var arch = _lateral.Pair("at");
        // The line runs at arch.X near the head and sinks to the mid line between 14 units before
        // arch.Y and 14 after.
        var level = arch.X * Ramp(arch.Y + 14, arch.Y - 14, x);
        var distance = (point.Level - level) * _body.HalfDepth(x);
        var width = _lateral.Number("width", 0.4f) / 2;
        // With a colour it is a crisp stripe; without, a groove with a bright lower lip.
        return _lateral.Color() is { } tint
            ? color.Mix(tint, 0.85f * presence * Inside(MathF.Abs(distance) - width))
            : color.Shade(presence * (0.33f * Bell(distance, width) - 0.2f * Bell(distance + 0.4f, width)));
    }

    private Vector3 GillCover(Vector3 color, in SkinPoint point, float behind)
    {
        var reach = Ramp(0.82f, 0.5f, point.Level) * _gill.Number("strength", 1);
        var shadow = 0.55f * Bell(behind, 0.2f) + (behind > 0 ? 0.36f * Bell(behind, 1.2f) : -0.28f * Bell(behind + 0.7f, 0.6f));
        // A fainter crease ahead of the gill, shaped by the same curve and fading out by level
        // 0.35.
        var cheek = point.View.X - GillEdge(0.76f * _gill.Number("x"), point.Level + 0.25f);
        var crease = (0.24f * Bell(cheek, 0.22f) - 0.14f * Bell(cheek + 0.6f, 0.5f)) * Ramp(0.35f, 0, point.Level);
        return color.Shade(reach * (shadow + crease));
    }

    private Vector3 GillSlits(Vector3 color, in SkinPoint point)
    {
        Vector2 range = _slits.Pair("x"), levels = _slits.Pair("level", -0.45f, 0.3f);
        // Runs from -1 at the bottom of the slits to 1 at the top: with the usual levels, 0.3
        // gives 0.375 / 0.75 * 2 = 1.
        var height = (point.Level - (levels.X + levels.Y) / 2) / (levels.Y - levels.X) * 2;
        var pitch = (range.Y - range.X) / 4;
        var x = point.View.X - range.X - _slits.Number("curve", 0.5f) * (height * height - 0.6f * height);
        // Five slits span four pitches. The clamp makes points beyond either end measure from the
        // outermost slit instead of an extra one.
        var slit = Math.Clamp(MathF.Round(x / pitch), 0, 4);
        var behind = x - slit * pitch;
        var reach = Ramp(1.05f - 0.04f * slit, 0.6f, MathF.Abs(height));
        return color.Shade(reach
            * (Bell(behind, 0.15f) + 0.35f * Bell(behind - 0.2f, 0.3f) - 0.25f * Bell(behind + 0.35f, 0.2f)));
    }

    private Vector3 Face(Vector3 color, in SkinPoint point)
    {
        var (x, y) = (point.View.X, point.View.Y);
        var corner = _body.MouthCorner;
        var gap = MathF.Abs(y - _body.MouthHeight(x));
        var inMouth = Ramp(corner.X + 0.3f, corner.X - 0.3f, x) * Ramp(_body.MouthFront.X - 0.5f, _body.MouthFront.X, x);
        // Lips thicken with the mouth: one 5 long gets 0.35 + 0.3 = 0.65.
        var lip = 0.35f + 0.06f * (corner.X - _body.MouthFront.X);
        color = color.Shade(inMouth
            * (1.1f * Bell(gap, 0.22f) - 0.22f * Bell(gap - 0.6f * lip, 0.3f * lip) + 0.2f * Bell(gap - 1.3f * lip, 0.2f)));
        color = color.Shade(0.3f * Bell(Vector2.Distance(point.View, corner), 0.6f));

        var position = point.Part.Surface(point.U, point.V);
        foreach (var (centre, radius) in point.Part.IsUnderside ? [] : _eyes)
        {
            // Measured in space and in eye radii, so an eye on the far side does not ring this
            // one.
            var distance = Vector3.Distance(position, centre) / radius;
            // The nostril lies two radii ahead of the eye, or less near the snout: for an eye at x
            // 3 with radius 1, 1.35 ahead.
            var nostril = Vector2.Distance(point.View,
                centre.AsVector2() + new Vector2(-MathF.Min(2 * radius, 0.45f * centre.X), 0));
            color = color.Shade(0.4f * Bell(distance - 1, 0.22f) - 0.14f * Bell(distance - 1.45f, 0.22f)
                + 0.5f * Bell(nostril, 0.11f * radius + 0.1f));
        }

        if (!_pectoral.Has("at"))
            return color;
        var at = _pectoral.Pair("at");
        var size = _pectoral.Pair("size");
        // A soft oval shadow, set back from the pectoral's root and below it.
        var fromFin = point.View - new Vector2(at.X + 0.25f * size.X, _body.Height(at.X, at.Y) - 0.16f * size.X);
        return color.Shade(0.2f * Bell((fromFin / new Vector2(0.32f * size.X, 0.8f * size.Y)).Length(), 1));
    }
}
