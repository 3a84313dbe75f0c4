namespace Tidelark.Engine;

/// <summary>Stacks its active children from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(isVertical: true);
