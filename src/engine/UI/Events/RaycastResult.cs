namespace Tidelark.Engine;

/// <summary>One graphic found under a screen position.</summary>
public readonly record struct RaycastResult(Graphic Graphic)
{
    public SceneObject Target => Graphic.Owner;
}
