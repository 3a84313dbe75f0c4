namespace Tidelark.Game;

/// <summary>Tells the fishing machine which state a controller is.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FishingStateName(FishingState name) : Attribute
{
    public FishingState Name => name;
}
