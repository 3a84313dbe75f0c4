namespace Tidelark.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    private Material? _ownCopy;

    /// <summary>The material drawn with, which other renderers may share.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>The renderer's own material: on first use it replaces the shared one with a copy.</summary>
    public Material Material
    {
        get
        {
            if (_ownCopy is null || SharedMaterial != _ownCopy)
                _ownCopy = SharedMaterial?.Clone() ?? throw new InvalidOperationException($"{Owner} has no material.");
            return SharedMaterial = _ownCopy;
        }
    }

    /// <summary>Adds what <paramref name="pass"/>'s camera should see of this renderer.</summary>
    protected internal abstract void Submit(RenderPass pass, Material material);

    protected override void OnEnable() => FrameLoop.Current.Renderers.Add(this);

    protected override void OnDisable() => FrameLoop.Current.Renderers.Remove(this);
}
