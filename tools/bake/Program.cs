/*
 * Runs the bakers named on the command line one after another, handing each the full path of the
 * content folder.
 */
using Tidelark.Bake;

// Remakes the generated files under content/. With no argument it bakes everything.
var bakers = new Dictionary<string, Action<string>>
{
    ["fish"] = FishBaker.Bake,
    ["sounds"] = SoundBaker.Bake,
    ["sprites"] = SpriteBaker.Bake,
    ["world"] = WorldBaker.Bake,
};

var content = Path.GetFullPath("content");
// Names are checked before any baker runs, so a misspelt one writes nothing.
if (!Directory.Exists(content) || args.Any(name => !bakers.ContainsKey(name)))
{
    Console.Error.WriteLine($"Run from the repository root: dotnet run --project tools/bake -- [{string.Join("] [", bakers.Keys)}]");
    return 1;
}

foreach (var name in args.Length > 0 ? args : [.. bakers.Keys])
{
    Console.WriteLine($"Baking {name}");
    bakers[name](content);
}

return 0;
