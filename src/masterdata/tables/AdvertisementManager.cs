/*
 * Turns a five-cell line into an ad placement; the page type must be spelled exactly as a member
 * of AdPageType, or the load ends.
 */
namespace Tidelark.MasterData;

/// <summary>The table of ad placements.</summary>
public sealed class AdvertisementManager() : BaseManager<Advertisement>(TableName.Advertisement, columnCount: 5)
{
    protected override int IndexOf(Advertisement row) => row.Index;

    protected override Advertisement ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        Name = cells[1],
        PageType = ParsingEnum<AdPageType>(cells[2]),
        Aos = cells[3],
        Ios = cells[4],
    };
}
