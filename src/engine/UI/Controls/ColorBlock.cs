/*
 * Holds an unchangeable set of state colours with a multiplier and a fade length, from which
 * TintOf picks by state and falls back to Normal.
 */
namespace Tidelark.Engine;

/// <summary>The tints of a control's states.</summary>
public sealed record ColorBlock
{
    /// <summary>
    /// One instance shared by the controls that set no colours; a variation is made as a copy using
    /// a with expression.
    /// </summary>
    public static ColorBlock Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f, 1);

    public Color Pressed { get; init; } = new(0.82f, 0.82f, 0.82f, 1);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.62f, 0.62f, 0.62f, 1);

    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.1f;

    /// <summary>The colour of a state, multiplier included.</summary>
    public Color TintOf(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    } * Multiplier;
}
