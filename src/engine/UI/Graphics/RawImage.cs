namespace Tidelark.Engine;

/// <summary>Draws a whole texture, such as a camera's picture or a download; without one, flat colour.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Reshape(ref field, value); }

    protected override void BuildMesh(UiMesh mesh) => mesh.AddRect(Texture, UiRect.Rect, new Rect(0, 0, 1, 1));
}
