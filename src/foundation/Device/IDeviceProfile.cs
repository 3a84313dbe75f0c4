namespace Tidelark.Foundation;

/// <summary>What a machine tells about itself. Bind one in <c>App.Container</c> to replace the plain default.</summary>
public interface IDeviceProfile
{
    DeviceFacts Facts { get; }

    /// <summary>An identifier that stays the same from run to run.</summary>
    string Identifier { get; }

    /// <summary>The Wi-Fi adapter's address, or the empty text. May throw where the system refuses to tell.</summary>
    string GetMacAddress();

    /// <summary>Asks for the advertising identifier, which may arrive later and empty; false where there is none.</summary>
    bool RequestAdvertisingIdentifier(Action<string> onReceived);
}
