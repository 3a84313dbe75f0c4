namespace Tidelark.MasterData;

/// <summary>A table as the loader sees it, whatever its row type.</summary>
internal interface ITableLoader
{
    void Load(string basePath);

    Task LoadAsync(string basePath);
}
