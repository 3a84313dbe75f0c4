/*
 * Answers what the engine asks about the computer it runs on. The network answer is kept and
 * renewed only by a read that comes after it has expired, while the language is asked of SDL at
 * each read. A missing locale, a failed network query or an unusable link ends in a fallback or a
 * logged warning.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>This computer's network, language and browser.</summary>
internal sealed class DesktopDevice : IDevice
{
    // Asking walks every network adapter, and the game may ask every frame.
    private const long ReachabilityLifeMs = 1000;

    /// <summary>
    /// In milliseconds of Environment.TickCount64. Starting at zero makes the first read ask.
    /// </summary>
    private long _reachabilityExpiry;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The answer is kept for a second of real time, however the game's clock runs.")]
    public bool IsNetworkReachable
    {
        get
        {
            // The network is asked before the clock is read again, so an answer that arrives at
            // tick 5000 serves reads up to 5999.
            if (Environment.TickCount64 >= _reachabilityExpiry)
                (field, _reachabilityExpiry) = (AskNetwork(), Environment.TickCount64 + ReachabilityLifeMs);
            return field;
        }
    }

    public unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // Only the most preferred locale counts: if it has no name below, the result is
            // English even when a later one has.
            return locales is { Count: > 0 }
                ? LanguageName(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
                : "English";
        }
    }

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.IsFile)
            GameLog.Warning($"This is no link that a browser could open: {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            GameLog.Warning($"The link {url} could not be opened: {SDL_GetError()}");
    }

    private static bool AskNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Chinese is split by country: "zh" with "HK" gives ChineseTraditional, while "zh" with no
    /// country gives ChineseSimplified.
    /// </summary>
    private static string LanguageName(string? language, string? country) => language switch
    {
        "zh" => country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified",
        "de" => "German",
        "es" => "Spanish",
        "fr" => "French",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "tr" => "Turkish",
        "vi" => "Vietnamese",
        _ => "English",
    };
}
