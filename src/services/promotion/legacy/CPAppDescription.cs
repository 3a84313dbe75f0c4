namespace Tidelark.Services;

/// <summary>One app of the older promotion. Every text is the server's and may be missing or anything at all.</summary>
public sealed class CPAppDescription
{
    public int id;
    public string? name;
    public string? vantorID;
    public string? appleID;
    public string? bundleID;
    public string? iconUrl;
    public int iconChangeCount;
    public string? bannerFileId;
    public string? bannerFile;
    public int bannerChangeCount;
    public string? bannerUrl;
    public string? svI;
    public string? svA;
    public bool useCPI;
    public bool useCPA;
    public int impressionWeight;
}
