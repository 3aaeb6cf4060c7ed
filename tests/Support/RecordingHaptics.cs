/*
 * Keeps pulses in order of arrival, but only those sent while it is enabled, as it is from the
 * start; neither initialising nor stopping touches the list.
 */
namespace FinToFur.Testing;

/// <summary>A haptics device that notes the pulses that reach it.</summary>
internal sealed class RecordingHaptics : IHapticsDevice
{
    public List<HapticType> Pulses { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsEnabled { get; private set; } = true;

    public void Initialize() => IsInitialized = true;

    public void SetEnabled(bool isEnabled) => IsEnabled = isEnabled;

    public void Pulse(HapticType type)
    {
        if (IsEnabled)
        {
            Pulses.Add(type);
        }
    }

    public void StopAll() { }
}
