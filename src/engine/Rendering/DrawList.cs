namespace Tidelark.Engine;

/// <summary>A frame as the machine's renderer takes it: passes into textures, passes to the window, then the interface.</summary>
public sealed class DrawList
{
    private readonly List<RenderPass> _pool = [];
    private readonly UiRenderer _ui = new();
    private readonly Mesh _skyMesh = new("Sky");

    internal DrawList()
    {
        _skyMesh.AddTriangle(Corner(-1, -1), Corner(-1, 3), Corner(3, -1));

        int Corner(float x, float y) => _skyMesh.Add(new Vertex(new Vector3(x, y, 1), default, default, Color32.White));
    }

    /// <summary>Materials to draw with once, unseen, before the frame itself.</summary>
    public List<(Material Material, bool IsOverlay)> WarmUps { get; } = [];

    /// <summary>Render textures to clear before the frame, so that their memory is ready when a camera needs it.</summary>
    public List<RenderTexture> WarmUpTargets { get; } = [];

    /// <summary>Textures to send to the renderer before the frame, ahead of their first use.</summary>
    public List<Texture> WarmUpTextures { get; } = [];

    public List<RenderPass> Passes { get; } = [];
    public OverlayBatch Overlay { get; } = new();

    internal void Gather(FrameLoop loop)
    {
        ShaderWarmUp.Drain(this);
        Passes.Clear();
        GatherPasses(loop, intoTextures: true);
        GatherPasses(loop, intoTextures: false);
        Overlay.Clear();
        _ui.Gather(Overlay);
    }

    private void GatherPasses(FrameLoop loop, bool intoTextures)
    {
        for (var i = 0; i < loop.Cameras.Count; i++)
        {
            if (loop.Cameras[i] is not { IsScreenSpace: false, Layers.Length: > 0 } camera
                || camera.Target is not null != intoTextures)
                continue;
            if (_pool.Count == Passes.Count)
                _pool.Add(new RenderPass());
            var pass = _pool[Passes.Count];
            pass.Gather(camera, loop.Renderers, _skyMesh);
            Passes.Add(pass);
        }
    }
}
