namespace Tidelark.Testing;

/// <summary>Gives each test a fresh engine.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Attach<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>The bytes that a hundred frames allocate, once pools and buffers have grown.</summary>
    protected long BytesAllocatedByFrames()
    {
        Host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
