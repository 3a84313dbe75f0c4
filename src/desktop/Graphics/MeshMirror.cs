/*
 * Keeps one mesh's vertices and int indices in OpenGL buffers. MirrorStore calls Bind before
 * Upload, and has to, since the indices go to whichever element buffer the bound vertex array
 * holds.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>A mesh's vertex and index buffers.</summary>
internal sealed class MeshMirror : Mirror
{
    private readonly VertexBuffer<Vertex> _vertices;
    private readonly uint _indices;
    private BufferUsageARB _usage = BufferUsageARB.StaticDraw;

    public MeshMirror(MirrorStore store)
        : base(store)
    {
        _vertices = new VertexBuffer<Vertex>(
            Gl, VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.Color, VertexField.Vector4);
        _indices = Gl.GenBuffer();
        // The vertex buffer leaves its vertex array bound when made, and that array records this
        // binding, so Bind alone brings the indices back later.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    public void Bind() => _vertices.Bind();

    public void Upload(Mesh mesh)
    {
        _vertices.Upload(mesh.Vertices, _usage);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), _usage);

        // A mesh that changes once will change again.
        _usage = BufferUsageARB.StreamDraw;
    }

    public override void Delete()
    {
        _vertices.Delete();
        Gl.DeleteBuffer(_indices);
    }
}
