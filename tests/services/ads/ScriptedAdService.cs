/*
 * Stands in for the ad provider in the mediation and start-up tests. Its settable properties
 * decide what the manager is told, and its shared call list also takes entries from the tests
 * themselves, which keeps both sides in one order.
 */
namespace Tidelark.Services.Tests;

/// <summary>An ad provider that notes what it is asked and answers only when the test raises an event.</summary>
internal sealed class ScriptedAdService : IAdService
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Answers IsAvailable for any unit, independently of the load events, so a test can make the
    /// two disagree.
    /// </summary>
    public bool HasAdvert { get; set; } = true;

    public bool ThrowsOnShow { get; set; }

    public AdEvents Events { get; } = new();

    public bool HasStarted { get; set; } = true;

    public bool? IsGdprApplicable { get; set; }

    public bool ShouldShowConsentDialog { get; set; }

    public ConsentStatus ConsentStatus { get; set; }

    public void RegisterUnits(AdFormat format, string[] unitIds) { }

    public void Request(AdFormat format, string unitId) => Calls.Add($"request {unitId}");

    public bool IsAvailable(AdFormat format, string unitId) => HasAdvert;

    /// <summary>
    /// The throw happens while the argument is being evaluated, so a failed show leaves no entry.
    /// </summary>
    public void Show(AdFormat format, string unitId) =>
        Calls.Add(ThrowsOnShow ? throw new InvalidOperationException() : $"show {unitId}");

    public void RequestBanner(string unitId, Vector2 maxSize) => Calls.Add($"banner {unitId} {maxSize.X}x{maxSize.Y}");

    public void DestroyBanner(string unitId) => Calls.Add($"destroy {unitId}");

    public void LoadConsentDialog() => Calls.Add("load consent");

    public void ShowConsentDialog() => Calls.Add("show consent");
}
