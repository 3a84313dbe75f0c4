namespace Tidelark.Game;

/// <summary>The looks that the sea passes through, in a ring. It needs at least two.</summary>
public sealed record MapEnvironmentSet
{
    public List<MapVariantData> values = [];
}
