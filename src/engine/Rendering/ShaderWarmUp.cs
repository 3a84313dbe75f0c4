namespace Tidelark.Engine;

/// <summary>
/// Has materials drawn once, unseen, with the next frame. A driver compiles a shader when it first draws with it, which takes
/// several frames' time, so the game names what it will need while it is still loading.
/// </summary>
public static class ShaderWarmUp
{
    /// <summary>
    /// How many pixels of pictures go to the renderer with one frame, and at least one picture: sent together, a screen's
    /// pictures would make that frame several frames long.
    /// </summary>
    public const int PixelsPerFrame = 512 * 512;

    /// <summary>How many pictures go with one frame at most: each costs the renderer something whatever its size.</summary>
    public const int PicturesPerFrame = 3;

    private static readonly HashSet<(Material Material, bool IsOverlay)> Pending = [];
    private static readonly HashSet<RenderTexture> PendingTargets = [];
    private static readonly HashSet<Texture> PendingTextures = [];

    static ShaderWarmUp() => ProcessState.OnReset(Clear);

    /// <summary>The material should hold the textures that it will be drawn with: drivers compile for their shapes too.</summary>
    public static void Add(Material material) => Pending.Add((material, false));

    /// <summary>Adds every renderer's material and camera's target in and under an object, switched on or not.</summary>
    public static void Add(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } material)
                Add(material);
        }

        var cameras = root.GetAllInChildren<Camera>(includeInactive: true);
        PendingTargets.UnionWith(cameras.Select(camera => camera.Target).OfType<RenderTexture>());
    }

    /// <summary>
    /// Sends the pictures of the interface in and under an object, switched on or not, to the renderer with the next frames,
    /// <see cref="PixelsPerFrame"/> at a time, so that the frame that first shows them does not carry their upload.
    /// </summary>
    public static void AddPictures(SceneObject root)
    {
        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite?.Texture is { } texture)
                PendingTextures.Add(texture);
        }

        foreach (var image in root.GetAllInChildren<RawImage>(includeInactive: true))
        {
            if (image.Texture is { } texture and not RenderTexture and not Backdrop)
                PendingTextures.Add(texture);
        }
    }

    public static void AddForOverlay(Material material) => Pending.Add((material, true));

    internal static void Drain(DrawList into)
    {
        into.WarmUps.Clear();
        into.WarmUps.AddRange(Pending);
        into.WarmUpTargets.Clear();
        into.WarmUpTargets.AddRange(PendingTargets);
        into.WarmUpTextures.Clear();
        var pixels = 0;
        foreach (var texture in PendingTextures)
        {
            pixels += texture.Width * texture.Height;
            if (into.WarmUpTextures.Count > 0 && (pixels > PixelsPerFrame || into.WarmUpTextures.Count == PicturesPerFrame))
                break;
            into.WarmUpTextures.Add(texture);
        }

        foreach (var texture in into.WarmUpTextures)
            PendingTextures.Remove(texture);
        Pending.Clear();
        PendingTargets.Clear();
    }

    private static void Clear()
    {
        Pending.Clear();
        PendingTargets.Clear();
        PendingTextures.Clear();
    }
}
