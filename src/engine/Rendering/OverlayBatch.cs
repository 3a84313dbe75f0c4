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

    internal void Clear()
    {
        Vertices.Clear();
        Commands.Clear();
    }
}
