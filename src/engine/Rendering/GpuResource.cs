namespace Tidelark.Engine;

/// <summary>Data that the machine's renderer mirrors in its own memory.</summary>
public abstract class GpuResource : IDisposable
{
    /// <summary>The renderer's copy. Only the renderer touches it.</summary>
    public IDisposable? Mirror { get; set; }

    /// <summary>Rises with every change, which tells the renderer to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Frees the renderer's copy. Drawing the resource again makes a new one.</summary>
    public void Dispose()
    {
        Mirror?.Dispose();
        Mirror = null;
        GC.SuppressFinalize(this);
    }
}
