namespace Tidelark.Foundation;

/// <summary>Names the field whose value titles each element of a list in authoring tools. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleAttribute(string varname) : Attribute
{
    public string Varname { get; } = varname;
}
