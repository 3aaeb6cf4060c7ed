/*
 * Checks when the haptics manager lets a pulse through to the device. The constructor boots an
 * engine with a recording device and spawns a manager, after which the tests ask for pulses
 * through static calls, let game time pass and read what the device received. The test of real
 * play replaces that engine with a whole game.
 */
using FinToFur.Game.Core.Sounds;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Sounds;

public sealed class HapticsManagerTests : IDisposable
{
    private readonly RecordingHaptics device = new();
    private readonly TestEngine game;

    public HapticsManagerTests()
    {
        game = new TestEngine(new() { HapticsDevice = device });
        // The minimum gap of 0.1 s lies between the two theory rows: a second pulse after 0.05 s
        // is dropped, one after 0.15 s fires.
        new SceneObject(nameof(HapticsManager)) { new HapticsManager { minDelayBetweenTaptic = 0.1f } }.Spawn();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 2)]
    public void A_pulse_too_soon_after_another_is_dropped(float secondsApart, int pulses)
    {
        HapticsManager.Haptic(HapticType.LightImpact);
        game.Run(secondsApart);
        HapticsManager.Haptic(HapticType.HeavyImpact);
        game.Run(1);

        Assert.True(device.IsInitialized);
        Assert.Equal(pulses, device.Pulses.Count);
        Assert.Equal(HapticType.LightImpact, device.Pulses[0]);
    }

    [Fact]
    public void Switched_off_no_pulse_fires_and_the_choice_is_stored()
    {
        Assert.True(HapticsManager.IsHapticEnable);

        HapticsManager.IsHapticEnable = false;
        HapticsManager.Haptic(HapticType.Success);
        // The default of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Preferences.GetInt(HapticsManager.IS_HAPTIC_ENABLED, -1));
        Assert.False(device.IsEnabled);

        HapticsManager.IsHapticEnable = true;
        game.Run(0.2f);
        HapticsManager.Haptic(HapticType.Success);
        Assert.Equal(1, Preferences.GetInt(HapticsManager.IS_HAPTIC_ENABLED, -1));
        Assert.Equal([HapticType.Success], device.Pulses);
    }

    [Fact]
    public void In_play_every_bite_pulses_until_vibration_is_switched_off()
    {
        // The constructor's engine has to go before the headless game starts its own. Dispose runs
        // on it again after the test.
        game.Dispose();
        var motor = new RecordingHaptics();
        using var play = Headless.AtLevel(1, new() { HapticsDevice = motor });
        play.WaitForLevel();
        play.Bot.Eat(2);
        Assert.Equal([HapticType.LightImpact, HapticType.LightImpact], motor.Pulses);

        HapticsManager.IsHapticEnable = false;
        play.Bot.Eat(2);
        Assert.Equal(2, motor.Pulses.Count);
    }

    [Fact]
    public void A_loop_pulses_after_each_wait_until_it_is_stopped()
    {
        var owner = new object();
        HapticsManager.HapticLoop(HapticType.Warning, delay: 0.5f, owner);

        game.Run(0.4f);
        Assert.Empty(device.Pulses);
        // That makes 1.6 s in all, so with a wait of 0.5 s the pulses fall at 0.5, 1.0 and 1.5 s,
        // and none at the start.
        game.Run(1.2f);
        Assert.Equal([HapticType.Warning, HapticType.Warning, HapticType.Warning], device.Pulses);

        HapticsManager.StopHapticLoop(owner);
        game.Run(2);
        Assert.Equal(3, device.Pulses.Count);
    }
}
