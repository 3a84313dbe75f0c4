/*
 * Pairs a buffer with a vertex array that records its layout once, in the constructor, so that
 * Bind is enough before drawing. The fields must follow the order of T in memory without gaps, as
 * their offsets are summed.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>A buffer of vertices whose fields feed the attribute locations from 0 on. It is left bound when made.</summary>
internal sealed unsafe class VertexBuffer<T>
    where T : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            // Bytes reach the shader as fractions, 255 as 1.0; floats pass unchanged.
            var isFraction = field.Type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            // The fields of MeshMirror start at bytes 0, 12, 24, 32 and 36.
            gl.VertexAttribPointer(location++, field.Components, field.Type, isFraction, (uint)sizeof(T), (void*)offset);
            offset += field.Bytes;
        }
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void Upload(List<T> vertices, BufferUsageARB usage)
    {
        // A vertex array does not restore this binding, so Bind alone would not do.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), usage);
    }

    public void Delete()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}
