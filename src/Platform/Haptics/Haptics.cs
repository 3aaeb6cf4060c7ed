namespace FinToFur.Platform.Haptics;

/// <summary>The haptics device of the running game; on a machine without one, every call does nothing.</summary>
public static class Haptics
{
    public static bool HasDevice => Device is not null;

    private static IHapticsDevice? Device => Engine.Current.Settings.HapticsDevice;

    public static void Initialize() => Device?.Initialize();

    public static void SetEnabled(bool isEnabled) => Device?.SetEnabled(isEnabled);

    public static void Pulse(HapticType type) => Device?.Pulse(type);

    public static void StopAll() => Device?.StopAll();
}
