using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>
/// A corner of a mesh. Shaders see the fields at attribute locations 0 to 4. <c>Extra</c> is the shader's to interpret;
/// a skinned mesh keeps two bone indices and the weight of the second in it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, Vector4 Extra = default);
