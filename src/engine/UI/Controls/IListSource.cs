namespace Tidelark.Engine;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int RowCount { get; }

    float RowHeight(int index);

    /// <summary>Takes a cell from <see cref="RecyclingList.TakeCell{T}"/> and fills it with the row.</summary>
    Component CellFor(RecyclingList list, int index);
}
