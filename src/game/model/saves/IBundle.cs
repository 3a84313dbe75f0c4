namespace Tidelark.Game;

/// <summary>A model that is kept in a save record.</summary>
public interface IBundle<T>
    where T : BaseBundle
{
    /// <summary>Takes over a record, which comes from a file and may hold any values.</summary>
    void SetBundle(T bundle);

    T GetBundle();
}
