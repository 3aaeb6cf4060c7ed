namespace FinToFur.Platform.Haptics;

/// <summary>The machine's vibration motor. A desktop has none, and its host hands in none.</summary>
public interface IHapticsDevice
{
    /// <summary>Readies the device; a phone's motor needs waking before its first pulse.</summary>
    void Initialize();

    /// <summary>While off, the device ignores pulses.</summary>
    void SetEnabled(bool isEnabled);

    void Pulse(HapticType type);

    /// <summary>Ends any pulse that is still running.</summary>
    void StopAll();
}
