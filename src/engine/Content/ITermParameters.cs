namespace Tidelark.Engine;

/// <summary>Supplies the values of the {[NAME]} placeholders in texts.</summary>
public interface ITermParameters
{
    string? GetParameterValue(string key);
}
