namespace Tidelark.Engine;

/// <summary>A text file from the catalogue. Its name has no folder and no suffix.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name => name;
    public string Text => text;
}
