namespace Tidelark.Game;

/// <summary>The colours, type sizes and pictures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The width that screens are laid out for; a wider window adds sea at the sides.</summary>
    public const float ColumnWidth = 1080;

    public const float TitleSize = 64;
    public const float ButtonSize = 52;
    public const float BodySize = 44;
    public const float SmallSize = 34;

    public static readonly Color Foam = Color.Hex(0xF4FDFF);
    public static readonly Color Ink = Color.Hex(0x263854);
    public static readonly Color FadedInk = Color.Hex(0x6C7A90);
    public static readonly Color Card = Color.Hex(0xFFF8EA);
    public static readonly Color Coin = Color.Hex(0xFFC531);
    public static readonly Color Danger = Color.Hex(0xFF5842);
    public static readonly Color Dim = Color.Hex(0x071B36, 0.68f);

    /// <summary>A picture from content/Sprites. It stays loaded, since screens come and go all the time.</summary>
    public static Sprite Sprite(string name) => Assets.Load<Sprite>($"Sprites/{name}.png");

    /// <summary>The name of a picture that comes in every hue: "button", "round", "ribbon", "badge" or "bar".</summary>
    public static string SpriteName(string shape, Hue hue) => $"{shape}_{hue.ToString().ToLowerInvariant()}";

    /// <summary>The outline of white type that stands on the hue.</summary>
    public static Color OutlineOn(Hue hue) => hue switch
    {
        Hue.Green => Color.Hex(0x12562F),
        Hue.Blue => Color.Hex(0x123F70),
        Hue.Purple => Color.Hex(0x421B7A),
        Hue.Gold => Color.Hex(0x7A3F0C),
        Hue.Red => Color.Hex(0x6E1A24),
        _ => Color.Hex(0x46536A),
    };
}
