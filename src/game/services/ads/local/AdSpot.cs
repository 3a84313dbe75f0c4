namespace Tidelark.Game;

/// <summary>What one of the game's own adverts is about: a picture, and the name of its two terms.</summary>
internal sealed record AdSpot(string Name, string Icon)
{
    public static IReadOnlyList<AdSpot> All { get; } =
    [
        new("CHEST", "chest_open"),
        new("REEL", "reel_large"),
        new("BOOK", "book_large"),
        new("LUCK", "clover_large"),
        new("WEIGHT", "weight_large"),
    ];

    public string Headline => LocalizeHelper.FromUI($"AD_{Name}_HEADLINE");

    public string Slogan => LocalizeHelper.FromUI($"AD_{Name}_SLOGAN");
}
