namespace Tidelark.Engine;

/// <summary>A set of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(string name, IEnumerable<Sprite> sprites)
{
    /// <summary>Ends the catalogue address of an atlas.</summary>
    public const string Suffix = ".atlas";

    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    static SpriteAtlas() => ProcessState.OnReset(() => Requested = null);

    /// <summary>Asks whoever loads content for the atlas of a name, to be handed to the callback when it is there.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    public string Name => name;

    public static void Request(string name, Action<SpriteAtlas> receive) => Requested?.Invoke(name, receive);

    public Sprite? GetSprite(string spriteName) => _sprites.GetValueOrDefault(spriteName);
}
