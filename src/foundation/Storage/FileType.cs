namespace Tidelark.Foundation;

/// <summary>The form in which <see cref="EasyFile"/> stores a record.</summary>
public enum FileType
{
    Json,
    Binary,
}
