namespace Tidelark.Engine;

/// <summary>
/// A run of vertices, three to a triangle. No texture means plain colour; no material, the overlay's own shader.
/// </summary>
public record struct OverlayCommand(Texture? Texture, Material? Material, Rect? Clip, int Start, int Count);
