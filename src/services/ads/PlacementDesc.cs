namespace Tidelark.Services;

/// <summary>A place for adverts: the name that the game knows it by, and the ad service's unit behind it.</summary>
public sealed record PlacementDesc(string Name, string Id, AdFormat Format)
{
    public override string ToString() => $"{Name} : ({Format}, {Id})";
}
