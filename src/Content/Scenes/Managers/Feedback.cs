/*
 * Builds the objects that give vibration and sound: a manager that holds the least gap between
 * pulses, a controller that gives three kinds of event a strength, and a sound manager with three
 * audio sources. The sources are made first, and each is caught in an out variable that the sound
 * manager's initializer then reads. The objects that hold the sources therefore have to stay above
 * the SoundManger component in the list.
 */
using FinToFur.Content.Art.Sounds;
using FinToFur.Game.Core.Sounds;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>What the player hears and feels: the button sound on every tap, and a pulse at a kill or a break.</summary>
internal static class Feedback
{
    private const float MIN_SECONDS_BETWEEN_PULSES = 0.1f;

    public static SceneObject Build() => new("Feedback")
    {
        new SceneObject(nameof(HapticsManager)) { new HapticsManager { minDelayBetweenTaptic = MIN_SECONDS_BETWEEN_PULSES } },
        new SceneObject(nameof(HapticsController))
        {
            new HapticsController
            {
                // The strength grows with what is destroyed: light for an enemy, medium for a
                // tree, heavy for a rock.
                enemyDestroyedHapticType = HapticType.LightImpact,
                breakingRockHapticType = HapticType.HeavyImpact,
                breakingTreeHapticType = HapticType.MediumImpact,
            },
        },
        new SceneObject(nameof(SoundManger))
        {
            new SceneObject("Effects1") { new AudioSource().As(out var first) },
            new SceneObject("Effects2") { new AudioSource().As(out var second) },
            new SceneObject("Buttons") { new AudioSource { Clip = Chimes.ButtonPress }.As(out var buttons) },
            new SoundManger
            {
                audioSource1 = first,
                audioSource2 = second,
                audioSourceButton = buttons,
                soundList =
                [
                    new SoundInfo
                    {
                        // The clip named here is also set directly on the Buttons source above, so
                        // a new button sound has to be set in both places.
                        soundType = GameSoundType.ButtonPress,
                        audioClip = Chimes.ButtonPress,
                        volume = 0.8f,
                        isRandomPitch = true,
                        pitchRandomAmplitude = 0.08f,
                    },
                ],
            },
        },
    };
}
