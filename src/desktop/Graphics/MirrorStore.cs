using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Tidelark.Engine.Texture;

namespace Tidelark.Desktop;

/// <summary>Binds the engine's meshes and textures, uploading those that are new or have changed.</summary>
internal sealed class MirrorStore(GL gl)
{
    private readonly ConcurrentQueue<Mirror> _retired = new();

    public GL Gl => gl;

    public void Bind(Mesh mesh)
    {
        var mirror = Find<MeshMirror>(mesh) ?? Attach(mesh, new MeshMirror(this));
        mirror.Bind();
        if (TakeChange(mesh, mirror))
            mirror.Upload(mesh);
    }

    public TextureMirror Bind(Texture texture)
    {
        var mirror = Find<TextureMirror>(texture) ?? Attach(texture, new TextureMirror(this, TextureTarget.Texture2D));
        mirror.Bind();
        var uploaded = mirror.Version;
        if (!TakeChange(texture, mirror))
            return mirror;

        // A texture that changes a little at a time, like a page of glyphs, sends only what changed.
        if (texture.TakeChangedArea(uploaded, out var area) && !texture.HasMipmaps)
            mirror.UploadArea(texture, area);
        else
        {
            mirror.Upload([texture], texture.HasMipmaps);
            texture.ReleasePixels();
        }

        return mirror;
    }

    public void Bind(Cubemap cubemap)
    {
        var mirror = Find<TextureMirror>(cubemap) ?? Attach(cubemap, new TextureMirror(this, TextureTarget.TextureCubeMap));
        mirror.Bind();
        if (!TakeChange(cubemap, mirror))
            return;
        mirror.Upload([.. cubemap.Faces], cubemap.HasMipmaps);
        foreach (var face in cubemap.Faces)
            face.ReleasePixels();
    }

    /// <summary>Safe on any thread: the deleting waits for <see cref="DeleteRetired"/>.</summary>
    public void Retire(Mirror mirror) => _retired.Enqueue(mirror);

    public void DeleteRetired()
    {
        while (_retired.TryDequeue(out var mirror))
            mirror.Delete();
    }

    private static T Attach<T>(GpuResource resource, T mirror)
        where T : Mirror
    {
        resource.Mirror = mirror;
        return mirror;
    }

    private static bool TakeChange(GpuResource resource, Mirror mirror)
    {
        var hasChanged = mirror.Version != resource.Version;
        mirror.Version = resource.Version;
        return hasChanged;
    }

    // A static resource may still carry the mirror of an earlier window.
    private T? Find<T>(GpuResource resource)
        where T : Mirror => resource.Mirror is T mirror && mirror.Store == this ? mirror : null;
}
