using SkiaSharp;

namespace Tidelark.Bake;

/// <summary>The house painting style: outlined, top-lit, toy-like shapes.</summary>
internal sealed class Painter(SKCanvas canvas)
{
    public void Fill(Shape shape, SKColor color, float blur = 0) => Draw(shape.Path, new SKPaint { Color = color }, blur);

    /// <summary>Fills with evenly spaced colours from the top of the shape to its bottom.</summary>
    public void Ramp(Shape shape, SKColor[] colors, float blur = 0)
    {
        var bounds = shape.Bounds;
        var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        Draw(shape.Path, new SKPaint { Shader = shader }, blur);
    }

    /// <summary>Fills with evenly spaced colours outward from a point.</summary>
    public void Radial(Shape shape, float x, float y, float radius, params SKColor[] colors) => Draw(
        shape.Path,
        new SKPaint { Shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp) });

    public void Glow(float x, float y, float radius, SKColor color)
    {
        float[] falloff = [1, 0.86f, 0.56f, 0.27f, 0.08f, 0];
        Radial(Shape.Circle(x, y, radius), x, y, radius, [.. falloff.Select(f => color.WithAlpha((byte)(color.Alpha * f)))]);
    }

    public void Stroke(string path, float width, SKColor color) => Stroke(Shape.Svg(path), width, color);

    public void Stroke(Shape shape, float width, SKColor color) => Draw(shape.Path, new SKPaint
    {
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
    });

    /// <summary>Fills the shape and a margin round it.</summary>
    public void Outline(Shape shape, float margin, SKColor color)
    {
        Fill(shape, color);
        Stroke(shape, margin * 2, color);
    }

    public void Shadow(Shape shape, float drop, float blur, float alpha = 0.35f) =>
        Fill(shape.Move(0, drop), Tone.Fade(Tone.Night, alpha), blur);

    /// <summary>Paints the inner edge that shifting the shape would uncover: a positive y gives the top edge.</summary>
    public void Rim(Shape shape, float x, float y, SKColor color, float blur = 0) => Within(shape, () =>
    {
        var outside = shape.Move(x, y).Path;
        outside.FillType = outside.FillType == SKPathFillType.EvenOdd
            ? SKPathFillType.InverseEvenOdd
            : SKPathFillType.InverseWinding;
        Draw(outside, new SKPaint { Color = color }, blur);
    });

    /// <summary>A rounded, top-lit body with a dark outline.</summary>
    public void Solid(Shape shape, Tone tone, float outline = 4, float depth = 5)
    {
        if (outline > 0)
            Outline(shape, outline, tone.Deep);
        Ramp(shape, tone.Ramp);
        Rim(shape, -depth * 0.35f, -depth, Tone.Fade(tone.Dark, 0.85f), depth * 0.12f);
        Rim(shape, depth * 0.15f, depth * 0.5f, Tone.Shine(0.6f), depth * 0.1f);
    }

    /// <summary>A hollow pressed into whatever is under it.</summary>
    public void Hollow(Shape shape, SKColor floor, SKColor wall, float depth)
    {
        Fill(shape.Move(0, depth * 0.45f), Tone.Shine(0.55f));
        Fill(shape, floor);
        Rim(shape, 0, depth, wall, depth * 0.35f);
    }

    /// <summary>The small hard reflection that makes a thing look glossy.</summary>
    public void Glint(float x, float y, float length, float degrees = -35, float alpha = 0.85f) =>
        Fill(Shape.Oval(x, y, length, length * 0.48f).Turn(degrees, x, y), Tone.Shine(alpha));

    public void Twinkle(float x, float y, float radius, SKColor color) =>
        At(x, y, radius / 10, 0, () => Fill(Shape.Svg("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z"), color));

    public void Within(Shape shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved, scaled and turned.</summary>
    public void At(float x, float y, float scale, float degrees, Action paint, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints an icon, which is drawn in a 128-unit square, centred on a point.</summary>
    public void Place(Action<Painter> icon, float x, float y, float size, float degrees = 0, bool mirrored = false) =>
        At(x, y, size / 128, degrees, () => At(-64, -64, 1, 0, () => icon(this)), mirrored);

    /// <summary>Gives everything painted inside one common drop shadow.</summary>
    public void Lifted(float drop, float blur, Action paint)
    {
        using var layer = new SKPaint();
        layer.ImageFilter = SKImageFilter.CreateDropShadow(0, drop, blur, blur, Tone.Fade(Tone.Night, 0.32f));
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    private void Draw(SKPath path, SKPaint paint, float blur = 0)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            if (blur > 0)
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            canvas.DrawPath(path, paint);
        }
    }
}
