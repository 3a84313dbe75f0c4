namespace Tidelark.Bench;

/// <summary>
/// Tells, after each frame, what the renderer holds a copy of that it did not hold after the one before: meshes, textures
/// and render targets sent to it, and shader variants drawn with for the first time. It looks only at what the frame's list
/// names, and allocates nothing while what it has seen fits the room it is given.
/// </summary>
internal sealed class FirstUses
{
    private const int Room = 1 << 14;

    private readonly Dictionary<GpuResource, IDisposable?> _copies = new(Room, ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _variants = new(1024, StringComparer.Ordinal);
    private readonly HashSet<string> _overlayVariants = new(1024, StringComparer.Ordinal);
    private Counts _counts;

    /// <summary>What the renderer took in for the first time, or anew, in the frame just drawn.</summary>
    public Counts After(DrawList frame)
    {
        _counts = default;
        foreach (var pass in frame.Passes)
        {
            if (pass.Camera.Target is { } target)
                Note(target);
            foreach (var item in pass.Items)
            {
                Note(item.Mesh);
                Note(item.Material, overlay: false);
            }
        }

        foreach (var command in frame.Overlay.Commands)
        {
            if (command.Texture is { } texture)
                Note(texture);
            if (command.Material is { } material)
                Note(material, overlay: true);
        }

        foreach (var (material, isOverlay) in frame.WarmUps)
            Note(material, isOverlay);
        foreach (var target in frame.WarmUpTargets)
            Note(target);
        foreach (var texture in frame.WarmUpTextures)
            Note(texture);
        return _counts;
    }

    private void Note(Material material, bool overlay)
    {
        // A material that the overlay is given is compiled apart from the scene's.
        if ((overlay ? _overlayVariants : _variants).Add(material.Variant))
            _counts = _counts with { Shaders = _counts.Shaders + 1 };
        foreach (var texture in material.Textures.Values)
            Note(texture);
    }

    private void Note(GpuResource resource)
    {
        var copy = resource.Mirror;
        if (copy is null || (_copies.TryGetValue(resource, out var known) && ReferenceEquals(known, copy)))
            return;
        _copies[resource] = copy;
        _counts = resource switch
        {
            Mesh => _counts with { Meshes = _counts.Meshes + 1 },
            RenderTexture => _counts with { Targets = _counts.Targets + 1 },
            _ => _counts with { Textures = _counts.Textures + 1 },
        };
    }

    /// <summary>How many of each kind a frame sent to the renderer or first drew with.</summary>
    public readonly record struct Counts(int Meshes, int Textures, int Targets, int Shaders);
}
