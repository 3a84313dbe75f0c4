/*
 * Describes the field kinds that VertexBuffer turns into attribute pointers; Bytes moves its
 * offset on, so it must equal the field's size in memory.
 */
using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>How one field of a vertex lies in memory.</summary>
internal readonly record struct VertexField(int Components, VertexAttribPointerType Type, int Bytes)
{
    public static VertexField Vector2 => new(2, VertexAttribPointerType.Float, 8);
    public static VertexField Vector3 => new(3, VertexAttribPointerType.Float, 12);
    public static VertexField Vector4 => new(4, VertexAttribPointerType.Float, 16);
    public static VertexField Color => new(4, VertexAttribPointerType.UnsignedByte, 4);
}
