namespace Tidelark.Game;

/// <summary>The colours that buttons, ribbons, badges and bars come in, each with its own meaning.</summary>
public enum Hue
{
    /// <summary>The next thing to do.</summary>
    Green,

    /// <summary>Neutral actions and titles.</summary>
    Blue,

    /// <summary>Adverts and fever.</summary>
    Purple,

    /// <summary>Coins and rewards.</summary>
    Gold,

    /// <summary>Danger, closing and news.</summary>
    Red,

    /// <summary>Not available.</summary>
    Grey,
}
