namespace Tidelark.Services;

/// <summary>Where links to apps lead. Each address is the start of a link, to which an id is appended.</summary>
public sealed class LinkSettings
{
    public string StoreAddress = "";
    public string PartnerGamePageAddress = "";

    /// <summary>Icons from this host are renewed by their change count, all others by their address.</summary>
    public string PartnerContentHost = "";

    public static LinkSettings Current => Bound.Settings<LinkSettings>("Links");
}
