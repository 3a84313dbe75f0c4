using static Tidelark.Game.ProfileCurve;

namespace Tidelark.Game;

/// <summary>
/// The right half of a trunk, lofted from its outlines. Recipe space has x running back from the snout, y up and z out to the
/// side; a level runs from -1 at the belly to 1 at the back.
/// </summary>
public sealed class FishBody
{
    private readonly ProfileCurve _back;
    private readonly ProfileCurve _belly;
    private readonly ProfileCurve? _plan;
    private readonly ProfileCurve _mouthLine;
    private readonly Func<float, float> _stations;
    private readonly float _halfWidth;
    private readonly float _keel;
    private readonly float _paunch;
    private readonly float _wingCore;
    private readonly Vector2 _wingSweep;

    public FishBody(FishRecipe recipe)
    {
        RecipeLine width = recipe["width"], mouth = recipe["mouth"], wings = recipe["wings"];
        _back = Outline(recipe["back"]);
        _belly = Outline(recipe["belly"]);
        _plan = width.Points.Count > 1 ? Outline(width) : null;
        _halfWidth = _plan is null ? width.Points[0].X : width.Points.Max(point => point.Y);
        _keel = width.Number("keel", 1.12f);
        _paunch = width.Number("paunch");
        _wingCore = wings.Number("core");
        _wingSweep = wings.Pair("tip");
        MouthFront = new Vector2(mouth.Points[0].X, Belly(mouth.Points[0].X));
        _mouthLine = new ProfileCurve(mouth.Points, (point, i) => i == 0 ? MouthFront : point.AsVector2());
        MouthCorner = mouth.Points[^1].AsVector2();
        Length = recipe["back"].Points[^1].X;
        for (var x = 0f; x < Length; x += 2)
            MaxHalfDepth = MathF.Max(MaxHalfDepth, HalfDepth(x));
        _stations = Spread(160, StationCost);
    }

    /// <summary>From the snout to the root of the tail fin.</summary>
    public float Length { get; }

    public float MaxHalfDepth { get; }

    public Vector2 MouthFront { get; }

    public Vector2 MouthCorner { get; }

    /// <summary>Whether the trunk spreads sideways into the wings of a ray.</summary>
    public bool HasWings => _wingCore > 0;

    /// <summary>Roughly the longest way from back to belly over the skin.</summary>
    public float Girth => 2.2f * MathF.Sqrt(MaxHalfDepth * MaxHalfDepth + _halfWidth * _halfWidth);

    public float Back(float x) => _back[x];

    public float Belly(float x) => _belly[x];

    public float Middle(float x) => (Back(x) + Belly(x)) / 2;

    public float HalfDepth(float x) => MathF.Max((Back(x) - Belly(x)) / 2, 1e-3f);

    public float Height(float x, float level) => Middle(x) + HalfDepth(x) * level;

    public float Level(float x, float y) => (y - Middle(x)) / HalfDepth(x);

    public float MouthHeight(float x) => _mouthLine[x];

    public float HalfWidth(float x)
    {
        var intoTailFin = MathF.Sqrt(Math.Clamp((Length - x) / 5, 0, 1));
        if (_plan is not null)
            return _plan[x] * intoTailFin;
        var fullness = MathF.Pow(HalfDepth(x) / MaxHalfDepth, 0.72f);
        return _halfWidth * fullness * (1.08f - 0.42f * Ramp(0.25f * Length, Length, x)) * intoTailFin;
    }

    /// <summary>
    /// Where along the trunk a share of its rings has been used up; rings crowd at the mouth and in tight curves.
    /// </summary>
    public float Station(float share) => Length * Square(_stations(share));

    /// <summary>
    /// The angle above the mid-line at which the upper shell meets the lower: along the mouth, then along the flank.
    /// </summary>
    public float SeamAngle(float x)
    {
        if (x < MouthFront.X)
            return -MathF.PI / 2;
        var along = MathF.Min(x, MouthCorner.X);
        var angle = MathF.Asin(Math.Clamp(Level(along, MouthHeight(along)), -1, 1));
        return angle * Ramp(MouthCorner.X + 18, MouthCorner.X, x);
    }

    /// <summary>
    /// The angle at <paramref name="v"/>, which runs from 0 on the back over 0.5 on the seam to 1 on the belly.
    /// </summary>
    public float Angle(float x, float v) =>
        float.Lerp(SeamAngle(x), MathF.CopySign(MathF.PI / 2, 0.5f - v), MathF.Abs(2 * v - 1));

    public Vector3 Point(float x, float angle)
    {
        var (level, round) = MathF.SinCos(angle);
        round = MathF.Max(round, 0);
        float back = Back(x), belly = Belly(x);
        float middle = (back + belly) / 2, rise = (back - belly) / 2 * level;
        if (!HasWings)
            return new Vector3(x, middle + rise, HalfWidth(x) * MathF.Pow(round, _keel) * (1 - _paunch * level));

        var side = HalfWidth(x) * MathF.Pow(round, 1.6f);
        var hump = float.Lerp(0.3f, 1, MathF.Exp(-Square(side / _wingCore)));
        var tip = _wingSweep * Square(side / _halfWidth);
        return new Vector3(x + tip.X, (middle + rise) * hump + tip.Y, side);
    }

    public Vector3 PointAtLevel(float x, float level) => Point(x, MathF.Asin(Math.Clamp(level, -1, 1)));

    public Vector3 Normal(float x, float angle)
    {
        const float Step = 0.02f;
        x = Math.Clamp(x, 0.03f, Length - 0.3f);
        var along = Point(x + Step, angle) - Point(x - Step, angle);
        var around = Point(x, MathF.Min(angle + Step, MathF.PI / 2)) - Point(x, MathF.Max(angle - Step, -MathF.PI / 2));
        var normal = Vector3.Cross(along, around);
        if (MathF.Abs(angle) > MathF.PI / 2 - 1e-3f)
            normal.Z = 0;
        return normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -Vector3.UnitX;
    }

    private static ProfileCurve Outline(RecipeLine line) => new(line.Points, (point, _) => point.AsVector2(), isSnout: true);

    private static float Square(float value) => value * value;

    private float StationCost(float from, float to)
    {
        float x0 = Length * Square(from), x1 = Length * Square(to);
        var travel = new Vector4(x1 - x0, Back(x1) - Back(x0), Belly(x1) - Belly(x0), HalfWidth(x1) - HalfWidth(x0)).Length();
        var inMouth = x1 > MouthFront.X && x0 < MouthCorner.X;
        return inMouth ? 1.8f * travel + 5 * MathF.Min(MathF.Abs(SeamAngle(x1) - SeamAngle(x0)), 0.3f) : travel;
    }
}
