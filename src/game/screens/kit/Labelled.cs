namespace Tidelark.Game;

/// <summary>A piece of the kit and the text on it.</summary>
public sealed record Labelled(UiRect Rect, Text Label);
