namespace Tidelark.Engine;

/// <summary>
/// Stands for the window as it is just before an interface graphic is drawn, bottom row first. The renderer makes that copy
/// for a material that holds one under <see cref="Sampler"/>.
/// </summary>
public sealed class Backdrop() : Texture(1, 1)
{
    public const string Sampler = "uBackdrop";
}
