namespace Tidelark.Foundation;

/// <summary>A stable identifier of the device, which is the player's identity until they sign in.</summary>
public static class DeviceUniqueIdentifier
{
    /// <summary>What a system reports when applications may not read the real address.</summary>
    public const string UnsupportMacAddress = "02:00:00:00:00:00";

    public static void GetUniqueIdentifier(UniqueIdentifierDelegate callback) => GetAndroidIdentifier(callback);

    /// <summary>Delivers, at once or later, the hashed MAC address, else the advertising identifier, else the device's.</summary>
    public static void GetAndroidIdentifier(UniqueIdentifierDelegate callback)
    {
        var device = Hardware.Device;
        if (ReadMacAddress(device) is { Length: > 0 } address and not UnsupportMacAddress)
            callback(ToMd5(address));
        else if (!device.RequestAdvertisingIdentifier(id => callback(string.IsNullOrEmpty(id) ? device.Identifier : id)))
            callback(device.Identifier);
    }

    public static string ToMd5(string text) => EncryptedPrefs.MakeHash(text);

    private static string ReadMacAddress(IDeviceProfile device)
    {
        try
        {
            return device.GetMacAddress();
        }
        catch (Exception)
        {
            // Systems refuse in many ways, and there are two more sources to try.
            return "";
        }
    }
}
