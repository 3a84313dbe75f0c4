namespace Tidelark.Engine;

/// <summary>
/// Has materials drawn once, unseen, with the next frame. A driver compiles a shader when it first draws with it, which takes
/// several frames' time, so the game names what it will need while it is still loading.
/// </summary>
public static class ShaderWarmUp
{
    private static readonly HashSet<(Material Material, bool IsOverlay)> Pending = [];

    static ShaderWarmUp() => ProcessState.OnReset(Pending.Clear);

    /// <summary>The material should hold the textures that it will be drawn with: drivers compile for their shapes too.</summary>
    public static void Add(Material material) => Pending.Add((material, false));

    /// <summary>Adds the materials of every renderer in and under an object, switched on or not.</summary>
    public static void Add(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } material)
                Add(material);
        }
    }

    public static void AddForOverlay(Material material) => Pending.Add((material, true));

    internal static void Drain(List<(Material Material, bool IsOverlay)> into)
    {
        into.Clear();
        into.AddRange(Pending);
        Pending.Clear();
    }
}
