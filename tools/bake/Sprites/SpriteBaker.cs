/*
 * Creates the Sprites folder under the content path, lets each art class paint into one shared
 * SpriteFolder, and saves the borders last, because the list is complete only after every AddTo
 * has run.
 */
namespace Tidelark.Bake;

/// <summary>Draws every picture of the interface into content/Sprites.</summary>
internal static class SpriteBaker
{
    public static void Bake(string content)
    {
        var sprites = new SpriteFolder(Directory.CreateDirectory(Path.Combine(content, "Sprites")).FullName);
        PanelArt.AddTo(sprites);
        ControlArt.AddTo(sprites);
        TreasureArt.AddTo(sprites);
        TackleArt.AddTo(sprites);
        SymbolArt.AddTo(sprites);
        LightArt.AddTo(sprites);
        FightArt.AddTo(sprites);
        TitleArt.AddTo(sprites);
        BackdropArt.AddTo(sprites);
        sprites.SaveBorders();
    }
}
