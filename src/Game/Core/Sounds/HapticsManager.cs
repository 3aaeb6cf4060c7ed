using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Sounds;

/// <summary>Sends pulses to the haptics device, unless the player has switched them off or the last one was too recent.</summary>
public sealed class HapticsManager : Singleton<HapticsManager>
{
    public const string IS_HAPTIC_ENABLED = "is_haptic_enabled";

    internal float minDelayBetweenTaptic;

    private static float currentDelay;

    /// <summary>Stored as 1 or 0; a player who never chose has haptics on.</summary>
    public static bool IsHapticEnable
    {
        get => Preferences.GetInt(IS_HAPTIC_ENABLED, 1) == 1;
        set
        {
            Haptics.StopAll();
            Haptics.SetEnabled(value);
            Preferences.SetInt(IS_HAPTIC_ENABLED, value ? 1 : 0);
        }
    }

    /// <summary>Pulses dropped in the pause after another are lost, not queued.</summary>
    public static void Haptic(HapticType hapticType)
    {
        if (IsHapticEnable && currentDelay >= Instance.minDelayBetweenTaptic)
        {
            Haptics.Pulse(hapticType);
            currentDelay = 0;
        }
    }

    public static void HapticLoop(HapticType hapticType, float delay, object id) =>
        Tweens.Sequence().ThenWait(delay).Then(() => Haptic(hapticType)).WithLoops(Tween.ENDLESS).WithId(id);

    public static void StopHapticLoop(object id) => Tweens.Kill(id);

    protected override void Created()
    {
        Haptics.Initialize();
        Haptics.SetEnabled(IsHapticEnable);

        // The first pulse of a run is never held back.
        currentDelay = minDelayBetweenTaptic;
    }

    protected override void Update() => currentDelay += Time.DeltaTime;
}
