using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>The quads of a graphic in its own space, kept until its shape changes.</summary>
public sealed class UiMesh
{
    private readonly List<Quad> _quads = [];

    /// <summary>Adds an upright quad. <c>uv.Min</c> lands at its top left.</summary>
    /// <param name="color">Replaces the graphic's colour, all but its alpha.</param>
    public void AddRect(Texture? texture, Rect area, Rect uv, Color? color = null)
    {
        if (area.Width > 0 && area.Height > 0)
            AddQuad(texture, area, uv, area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y), color);
    }

    /// <summary>Adds four corners, cut out of the picture that would cover <paramref name="area"/>.</summary>
    public void AddQuad(Texture? texture, Rect area, Rect uv, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color? color = null)
    {
        var scale = new Vector2(uv.Width / area.Width, -uv.Height / area.Height);
        var origin = uv.Min - new Vector2(area.X, area.Max.Y) * scale;
        _quads.Add(new Quad(texture, a, b, c, d, scale, origin, color));
    }

    /// <summary>Lets the quad added last fade out toward its third and fourth corners.</summary>
    internal void FadeLast() => _quads[^1] = _quads[^1] with { Fades = true };

    internal void Clear() => _quads.Clear();

    internal void Emit(OverlayBatch batch, in Matrix3x2 toScreen, Color color, Color tint, Material? material, Rect? clip)
    {
        var quads = CollectionsMarshal.AsSpan(_quads);
        Color32 packed = default;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (i == 0 || quad.Texture != quads[i - 1].Texture)
                batch.Use(quad.Texture, material, clip);
            if (i == 0 || quad.Color != quads[i - 1].Color)
                packed = (quad.Color is { } own ? own with { A = own.A * color.A } : color) * tint;
            var far = quad.Fades ? packed with { A = 0 } : packed;
            batch.AddQuad(
                quad.Corner(quad.A, toScreen, packed), quad.Corner(quad.B, toScreen, packed),
                quad.Corner(quad.C, toScreen, far), quad.Corner(quad.D, toScreen, far));
        }
    }

    private readonly record struct Quad(
        Texture? Texture, Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector2 UvScale, Vector2 UvOrigin, Color? Color)
    {
        public bool Fades { get; init; }

        public OverlayVertex Corner(Vector2 point, in Matrix3x2 toScreen, Color32 color) =>
            new(Vector2.Transform(point, toScreen), UvOrigin + point * UvScale, color);
    }
}
