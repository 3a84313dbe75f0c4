/*
 * Tests what happens when an asset being made on a worker thread is also loaded on the frame loop
 * before the worker is done. The factory holds the worker at a gate until the test has made its
 * own copy, which fixes the order of the race. The frame loop's copy must win and the worker's be
 * disposed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Engine.Tests;

public sealed class LoadBesideTests : IDisposable
{
    /// <summary>
    /// Work must really go to another thread: the factory tells the two callers apart by their
    /// thread.
    /// </summary>
    private readonly HeadlessHost _host = new(doesWorkInline: false);
    private readonly ManualResetEventSlim _gate = new();
    private readonly List<MemoryStream> _made = [];
    private readonly int _frameLoop = Environment.CurrentManagedThreadId;

    public void Dispose()
    {
        // Opens the gate first, so that a worker still waiting after a failed assertion can finish
        // before the host and the gate are disposed.
        _gate.Set();
        _host.Dispose();
        _gate.Dispose();
    }

    [Fact]
    public void AnAssetMadeBesideTheFramesGivesWayToOneLoadedMeanwhile()
    {
        Assets.Register("Data/stream", Make);
        var beside = Assets.LoadBesideAsync<MemoryStream>("Data/stream");
        var meanwhile = Assets.Load<MemoryStream>("Data/stream");
        _gate.Set();

        _host.StepUntilOutside(() => beside.IsCompleted);
        Assert.Same(meanwhile, _host.Await(beside));
        Assert.Equal(2, _made.Count);
        Assert.False(_made.Find(stream => stream != meanwhile)!.CanRead);

        // Both loads ended up with this stream, so it has two users and survives the first
        // release.
        Assets.Release(meanwhile);
        Assert.True(meanwhile.CanRead);
        Assets.Release(meanwhile);
        Assert.False(meanwhile.CanRead);
    }

    // The one made on a worker waits until the test has loaded the asset on the frame loop.
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only the worker waits, never the frame loop.")]
    private MemoryStream Make()
    {
        var stream = new MemoryStream();
        lock (_made)
            _made.Add(stream);
        if (Environment.CurrentManagedThreadId != _frameLoop)
            _gate.Wait();
        return stream;
    }
}
