namespace Tidelark.Engine;

/// <summary>Marks a field that the container fills, or a method that it calls with its parameters resolved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Tells apart several bindings of one type.</summary>
    public string? Id { get; init; }

    /// <summary>Leaves the field alone when nothing is bound.</summary>
    public bool Optional { get; init; }
}
