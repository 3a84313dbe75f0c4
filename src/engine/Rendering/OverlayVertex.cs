using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>A corner in window pixels from the lower left. The colour has straight alpha and multiplies the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color32 Color);
