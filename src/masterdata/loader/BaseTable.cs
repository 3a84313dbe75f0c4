namespace Tidelark.MasterData;

/// <summary>The base of every row type.</summary>
public abstract class BaseTable
{
    /// <summary>Lets a row derive more from its raw cells, after its columns are set and before it is stored.</summary>
    public virtual void PostProcess(string[] rawData)
    {
    }
}
