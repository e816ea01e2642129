/*
 * Turns game moments into haptic presets, all sent through one private Play that asks a cached
 * copy of the player's setting. Requests come from the service methods or from optional shared
 * events, subscribed in OnFirstFrame and released in OnDestroy. UpdateVibration refreshes the
 * cached copy at the start and on each change of the setting.
 */
namespace Zelbrin3D;

/// <summary>Plays the game's haptics while the player's setting allows them.</summary>
[Service(ServiceEntry.Scene, typeof(IVibrationService), typeof(IZelbrinVibrationService))]
public sealed class VibrationController : Component, IVibrationService, IZelbrinVibrationService
{
    /// <summary>
    /// Static because the static play methods read it without an instance. Only UpdateVibration
    /// writes it.
    /// </summary>
    private static readonly PerRun<bool> _canVibration = new();

    public SharedEvent? eventClickButton { get; init; }
    public SharedEvent? eventVibrationLight { get; init; }
    public SharedEvent? eventVibrationMedium { get; init; }

    public static void PlayVibrationLight() => Play(HapticPreset.LightImpact);

    public static void PlayVibrationMedium() => Play(HapticPreset.MediumImpact);

    // Buttons give their own haptic through IVibrationService.
    public static void PlayVibrationClickBtn()
    {
    }

    public void PlayVibrationClick() => PlayVibrationLight();

    public void PlayVibrationPickScrew() => PlayVibrationLight();

    /// <summary>
    /// Uses a preset of its own, so a refused screw feels different from a picked one.
    /// </summary>
    public void PlayVibrationScrewBlocked() => Play(HapticPreset.SoftImpact);

    public void VibrationBoxComplete() => PlayVibrationLight();

    public void UpdateVibration() => _canVibration.Value = PersistentData.Vibration;

    protected override void OnFirstFrame()
    {
        // Comes before the event subscriptions, so that the first event already meets the stored
        // setting.
        UpdateVibration();
        PersistentData.RegisterOnVibrationChange(UpdateVibration);
        eventClickButton?.Raised += PlayVibrationClickBtn;
        eventVibrationLight?.Raised += PlayVibrationLight;
        eventVibrationMedium?.Raised += PlayVibrationMedium;
    }

    protected override void OnDestroy()
    {
        PersistentData.UnregisterOnVibrationChange(UpdateVibration);
        eventClickButton?.Raised -= PlayVibrationClickBtn;
        eventVibrationLight?.Raised -= PlayVibrationLight;
        eventVibrationMedium?.Raised -= PlayVibrationMedium;
    }

    private static void Play(HapticPreset preset)
    {
        if (_canVibration.Value)
            Application.Platform.PlayHaptic(preset);
    }
}
