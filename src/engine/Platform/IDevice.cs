namespace Tidelark.Engine;

/// <summary>The device's network, language and browser.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>The English name of the user's language, such as "English" or "ChineseSimplified".</summary>
    string Language { get; }

    void OpenUrl(string url);
}
