/*
 * Reads a species' recipe and completes its fins before handing it out: Load parses the recipe and
 * the shared fin shapes, then lets each fin line inherit what it leaves out. Later lookups by
 * keyword thus see finished lines.
 */
namespace Tidelark.Game;

/// <summary>The description of one species, as content/Fish/README.md explains it.</summary>
public sealed class FishRecipe
{
    public const string Folder = "Fish";
    public const string Suffix = ".fish";

    /// <summary>
    /// One instance answers for every missing keyword in every recipe, so calling Inherit on it
    /// would change them all.
    /// </summary>
    private static readonly RecipeLine Blank = new("blank");

    private FishRecipe(string name, List<RecipeLine> lines)
    {
        Name = name;
        Lines = lines;
    }

    public string Name { get; }

    public IReadOnlyList<RecipeLine> Lines { get; }

    /// <summary>The first line with this keyword, or one without any options.</summary>
    public RecipeLine this[string keyword] => Lines.FirstOrDefault(line => line.Keyword == keyword) ?? Blank;

    public static FishRecipe Load(string name)
    {
        var lines = RecipeLine.ParseAll(ContentFiles.ReadText($"{Folder}/{name}{Suffix}"));
        var finShapes = RecipeLine.ParseAll(ContentFiles.ReadText($"{Folder}/FinShapes.txt"));
        foreach (var line in lines)
        {
            if (line.Keyword is not ("dorsal" or "anal" or "tail" or "pectoral" or "pelvic"))
                continue;
            // The first shape whose keyword is among the fin's words supplies the defaults;
            // options and points on the fin's own line win.
            line.Inherit(finShapes.Find(shape => line.Words.Contains(shape.Keyword))
                ?? throw new ContentException($"{name}: the {line.Keyword} fin names no known shape."));
        }

        return new FishRecipe(name, lines);
    }

    public static string SkinPath(string name) => $"{Folder}/Skins/{name}.webp";
}
