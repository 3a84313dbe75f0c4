/*
 * Covers the device identifier and the vibration calls with fakes bound into the container. Phone
 * plays a device whose sources of identity can be missing or refused, and Motor records each
 * request as text instead of vibrating. The tests bind a fake first, because the static helpers
 * under test take no device argument.
 */
namespace Tidelark.Foundation.Tests;

public sealed class DeviceTests : HostedTest
{
    /// <summary>
    /// The first row expects the MD5 of "abc" in hex. The marker for an unsupported address falls
    /// through to the advertising identifier, which is passed on unhashed, and when neither source
    /// gives anything the profile's own Identifier is used.
    /// </summary>
    [Theory]
    [InlineData("abc", "ad", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData(DeviceUniqueIdentifier.UnsupportMacAddress, "ad", "ad")]
    [InlineData(null, "", "device")]
    [InlineData("", null, "device")]
    public void TheIdentifierComesFromTheBestSource(string? macAddress, string? advertisingId, string expected)
    {
        App.Container.Bind<IDeviceProfile>(new Phone(macAddress, advertisingId));
        Assert.Equal([expected], Identifiers());
    }

    [Fact]
    public void APlainDeviceKeepsItsRandomIdentifier()
    {
        var first = Identifiers();
        // The same identifier must come back after a restart without a quit, so it has to be
        // stored by then.
        Host.Restart(quit: false);
        Assert.Equal(first, Identifiers());
        Assert.Equal(32, first[0].Length);
    }

    /// <summary>
    /// The parts are off for 10 ms, on for 20 and off for 30, and a boundary belongs to the later
    /// part. With repeat index 1 the last 50 ms recur: 135 ms is 125 past the first part, 25 into a
    /// round, and so off.
    /// </summary>
    [Theory]
    [InlineData(Waveform.NoRepeat, 5, 0f)]
    [InlineData(Waveform.NoRepeat, 10, 1f)]
    [InlineData(Waveform.NoRepeat, 60, null)]
    [InlineData(1, 60, 1f)]
    [InlineData(1, 135, 0f)]
    public void WaveformsEndOrRepeatFromTheirIndex(int repeatIndex, double milliseconds, float? strength) =>
        Assert.Equal(strength, Waveform.OffOn([10, 20, 30], repeatIndex).Sample(milliseconds)?.Low);

    [Fact]
    public void PresetsOnlyCancelWhileVibrationIsOff()
    {
        var motor = BindMotor(apiLevel: 27);
        Vibrator.Bite();
        Vibrator.Initialize(false);
        Vibrator.Drag();

        Assert.Equal(["cancel", "100 at 255", "500,100 at 0,255", "cancel"], motor.Calls);
    }

    [Theory]
    [InlineData(26, "5,6 at 0,255")]
    [InlineData(27, "5,6 at 40,80")]
    public void AmplitudesNeedARecentDriver(int apiLevel, string expected)
    {
        // Motor reports amplitude control at both levels, so ApiLevel alone decides whether 40 and
        // 80 are kept or become off and full.
        var motor = BindMotor(apiLevel);
        Vibrator2.CreateWaveform([5, 6], [40, 80], Waveform.NoRepeat);
        Assert.Equal([expected], motor.Calls);
    }

    private static Motor BindMotor(int apiLevel) => (Motor)App.Container.Bind<IVibrationMotor>(new Motor(apiLevel));

    private static List<string> Identifiers()
    {
        var delivered = new List<string>();
        DeviceUniqueIdentifier.GetUniqueIdentifier(delivered.Add);
        // The list is returned at once, so the callback must have run within the call.
        return delivered;
    }

    /// <summary>Null stands for a request that the system refuses.</summary>
    private sealed class Phone(string? macAddress, string? advertisingId) : IDeviceProfile
    {
        public DeviceFacts Facts { get; } = new();

        public string Identifier => "device";

        public string GetMacAddress() => macAddress ?? throw new UnauthorizedAccessException();

        public bool RequestAdvertisingIdentifier(Action<string> onReceived)
        {
            if (advertisingId is not null)
                onReceived(advertisingId);
            return advertisingId is not null;
        }
    }

    private sealed record Motor(int ApiLevel) : IVibrationMotor
    {
        public List<string> Calls { get; } = [];

        public bool HasVibrator => true;

        public bool HasAmplitudeControl => true;

        public void Play(Waveform waveform) =>
            Calls.Add($"{string.Join(',', waveform.Timings)} at {string.Join(',', waveform.LowAmplitudes)}");

        public void Cancel() => Calls.Add("cancel");
    }
}
