namespace Tidelark.Testing;

/// <summary>A device whose network can be switched and whose browser only takes notes.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsNetworkReachable { get; set; } = true;
    public string Language { get; set; } = "English";
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
