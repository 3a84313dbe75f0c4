using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>The OpenGL copy of a mesh or texture. It is freed when its resource is disposed of or collected.</summary>
internal abstract class Mirror(MirrorStore store) : IDisposable
{
    ~Mirror() => store.Retire(this);

    public MirrorStore Store => store;

    /// <summary>The version of the resource that was uploaded last.</summary>
    public int? Version { get; set; }

    protected GL Gl => store.Gl;

    public void Dispose()
    {
        store.Retire(this);
        GC.SuppressFinalize(this);
    }

    public abstract void Delete();
}
