namespace Tidelark.Engine;

/// <summary>Lines up its active children from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(isVertical: false);
