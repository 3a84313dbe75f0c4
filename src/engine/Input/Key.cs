namespace Tidelark.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    BackQuote,
    Digit0,
    Enter,
}
