namespace Tidelark.Services;

/// <summary>Says which kind of service an adapter class speaks to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnalyticsNameAttribute(AnalyticsType type) : Attribute
{
    public AnalyticsType Type { get; } = type;
}
