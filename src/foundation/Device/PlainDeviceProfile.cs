using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Foundation;

/// <summary>A device that gives nothing away: no addresses, and an identifier that is random, made once and kept.</summary>
public sealed class PlainDeviceProfile : IDeviceProfile
{
    private const string IdentifierKey = "DeviceIdentifier";

    public DeviceFacts Facts { get; init; } = new();

    public string Identifier
    {
        [SuppressMessage("ApiDesign", "RS0030", Justification = "It tells devices apart, so it comes from real chance.")]
        get
        {
            if (Prefs.GetString(IdentifierKey).Length == 0)
            {
                Prefs.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
                Prefs.Save();
            }
            return Prefs.GetString(IdentifierKey);
        }
    }

    public string GetMacAddress() => "";

    public bool RequestAdvertisingIdentifier(Action<string> onReceived) => false;
}
