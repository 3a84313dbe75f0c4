namespace Tidelark.Foundation;

/// <summary>Gives the canvas scaler beside it one of three presets, beginning with the Android one.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class PlatformCanvasScaler(
    PlatformScaler androidScaler, PlatformScaler iPhoneScaler, PlatformScaler gameRoomScaler) : Component
{
    private readonly PlatformScaler _androidScaler = androidScaler;
    private readonly PlatformScaler _iPhoneScaler = iPhoneScaler;
    private readonly PlatformScaler _gameRoomScaler = gameRoomScaler;

    public void SetAndroidScaler() => Apply(_androidScaler);

    public void SetIPhoneScaler() => Apply(_iPhoneScaler);

    public void SetGameroomScaler() => Apply(_gameRoomScaler);

    protected override void OnCreate() => SetAndroidScaler();

    private void Apply(PlatformScaler preset)
    {
        if (Owner.Get<CanvasScaler>() is { } scaler)
            (scaler.ReferenceResolution, scaler.MatchMode) = (new Vector2(preset.Width, preset.Height), preset.MatchMode);
    }
}
