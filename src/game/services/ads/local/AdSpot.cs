namespace Tidelark.Game;

/// <summary>What one of the game's own adverts is about: a picture, and the name of its two terms.</summary>
internal sealed record AdSpot(string Name, string Icon)
{
    public static IReadOnlyList<AdSpot> All { get; } =
    [
        new("CHEST", "chest_open"),
        new("REEL", "reel"),
        new("BOOK", "book"),
        new("LUCK", "clover"),
        new("WEIGHT", "weight"),
    ];

    public string Headline => LocalizeHelper.FromUI($"AD_{Name}_HEADLINE");

    public string Slogan => LocalizeHelper.FromUI($"AD_{Name}_SLOGAN");
}
