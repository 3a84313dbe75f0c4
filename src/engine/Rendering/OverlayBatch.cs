using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>The interface as screen-space triangles, drawn in order over the cameras' pictures.</summary>
public sealed class OverlayBatch
{
    public List<OverlayVertex> Vertices { get; } = [];
    public List<OverlayCommand> Commands { get; } = [];

    /// <summary>Sets what the following triangles are drawn with.</summary>
    public void Use(Texture? texture, Material? material = null, Rect? clip = null)
    {
        if (Commands.Count > 0 && Commands[^1].Count == 0)
            Commands.RemoveAt(Commands.Count - 1);
        if (Commands.Count == 0 || Commands[^1].Texture != texture || Commands[^1].Material != material
            || Commands[^1].Clip != clip)
            Commands.Add(new OverlayCommand(texture, material, clip, Vertices.Count, 0));
    }

    public void AddTriangle(in OverlayVertex a, in OverlayVertex b, in OverlayVertex c)
    {
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        CollectionsMarshal.AsSpan(Commands)[^1].Count += 3;
    }

    public void AddQuad(in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// The first command that shows in a window of this size. Those before it lie under an opaque picture that covers the
    /// whole window, such as a full page's painting, and need not be drawn.
    /// </summary>
    public int FirstShown(Vector2 window)
    {
        for (var i = Commands.Count - 1; i > 0; i--)
        {
            if (Covers(Commands[i], window))
                return i;
        }

        return 0;
    }

    /// <summary>
    /// Whether every pixel that the command draws comes out opaque, so that it may be written over what lies under it
    /// instead of being blended with it: the same pixels, for less work.
    /// </summary>
    public bool IsOpaque(in OverlayCommand command)
    {
        if (command.Material is not null)
            return false;
        foreach (var vertex in CollectionsMarshal.AsSpan(Vertices).Slice(command.Start, command.Count))
        {
            if (vertex.Color.A != 255)
                return false;
        }

        return command.Texture?.IsOpaque ?? true;
    }

    /// <summary>
    /// Whether every pixel of one of the command's triangles comes out opaque: the interface's own shader, corners at full
    /// alpha and a texture that is opaque wherever the triangle reads it, which is within <paramref name="reach"/> texels of
    /// its texture coordinates. A framed panel's middle can be opaque where its corners are not.
    /// </summary>
    public bool IsOpaque(in OverlayCommand command, int triangle, float reach)
    {
        if (command.Material is not null || command.Texture is { Repeats: true })
            return false;

        var corners = CollectionsMarshal.AsSpan(Vertices).Slice(command.Start + triangle * 3, 3);
        if (corners[0].Color.A != 255 || corners[1].Color.A != 255 || corners[2].Color.A != 255)
            return false;
        if (command.Texture is not { } texture)
            return true;

        var min = Vector2.Min(Vector2.Min(corners[0].Uv, corners[1].Uv), corners[2].Uv) * texture.Size - new Vector2(reach);
        var max = Vector2.Max(Vector2.Max(corners[0].Uv, corners[1].Uv), corners[2].Uv) * texture.Size + new Vector2(reach);
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
            return false;

        // Held a pixel past the edges first, so that the whole numbers cannot overflow.
        var (low, high) = (new Vector2(-1), texture.Size + Vector2.One);
        (min, max) = (Vector2.Clamp(min, low, high), Vector2.Clamp(max, low, high));
        return texture.IsOpaqueWithin(new PixelArea((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y),
            (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y)));
    }

    /// <summary>
    /// The most texels of the command's texture that one of its pixels spans, along either axis of the window: under 1
    /// where the picture is drawn larger than it is, 0 in plain colour.
    /// </summary>
    public float TexelsPerPixel(in OverlayCommand command)
    {
        if (command.Texture is not { } texture)
            return 0;

        var most = 0f;
        var vertices = CollectionsMarshal.AsSpan(Vertices).Slice(command.Start, command.Count);
        for (var i = 0; i + 3 <= vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            var (across, up) = (b.Position - a.Position, c.Position - a.Position);
            var area = across.X * up.Y - across.Y * up.X;
            if (MathF.Abs(area) < 1e-6f)
                continue;

            // How far the texel under a pixel moves for a step of one pixel right, and for one pixel down.
            var (texelsAcross, texelsUp) = ((b.Uv - a.Uv) * texture.Size, (c.Uv - a.Uv) * texture.Size);
            var right = (texelsAcross * up.Y - texelsUp * across.Y) / area;
            var down = (texelsUp * across.X - texelsAcross * up.X) / area;
            most = MathF.Max(most, MathF.Max(right.Length(), down.Length()));
        }

        return most;
    }

    internal void Clear()
    {
        Vertices.Clear();
        Commands.Clear();
    }

    private bool Covers(in OverlayCommand command, Vector2 window)
    {
        // Only the interface's own shader is known to give the texture's alpha times the vertices'.
        if (command.Material is not null)
            return false;
        // The scissor that the clip becomes must take in the whole window.
        if (command.Clip is { } clip && (Vector2.Round(clip.Min) is not { X: <= 0, Y: <= 0 }
            || Vector2.Round(clip.Max) is var max && (max.X < window.X || max.Y < window.Y)))
            return false;

        var vertices = CollectionsMarshal.AsSpan(Vertices).Slice(command.Start, command.Count);
        for (var i = 0; i + 6 <= vertices.Length; i += 3)
        {
            if (IsCoveringQuad(vertices.Slice(i, 6), window))
                return command.Texture?.IsOpaque ?? true;
        }

        return false;
    }

    // A quad as AddQuad lays it down: a, b, c, then a, c, d, square to the window, opaque at every corner, over all of it.
    private static bool IsCoveringQuad(ReadOnlySpan<OverlayVertex> quad, Vector2 window)
    {
        if (quad[0] != quad[3] || quad[2] != quad[4])
            return false;

        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[5].Position);
        var isSquare = (b.X == a.X && b.Y == c.Y && d.X == c.X && d.Y == a.Y)
            || (b.X == c.X && b.Y == a.Y && d.X == a.X && d.Y == c.Y);

        // Reaching past the middle of each pixel at the edge is enough: coordinates laid out in floats can come a little short.
        var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
        return isSquare && min.X < 0.5f && min.Y < 0.5f && max.X > window.X - 0.5f && max.Y > window.Y - 0.5f
            && quad[0].Color.A == 255 && quad[1].Color.A == 255 && quad[2].Color.A == 255 && quad[5].Color.A == 255;
    }
}
