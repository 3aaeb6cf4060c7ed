/*
 * Checks two camera settings on small hand-built scenes: how CameraScaler fits the field of view
 * to the screen, and which ShakeInfo a CameraShaker asks for, if any.
 */
using FinToFur.Game.Core.Cameras;

namespace FinToFur.Game.Tests.Core.Cameras;

public sealed class CameraSettingsTests
{
    /// <summary>
    /// The screen's height to width is compared with 16:9. For 1080x2340 the ratio is 2.1667 /
    /// 1.7778 = 1.21875, so linear scaling gives 60 * 1.21875 = 73.125 and logarithmic 60 * (1 +
    /// log2 1.21875) = 77.12. For 1536x2048 it is 0.75: linear gives 45, logarithmic stays at 60.
    /// </summary>
    [Theory]
    [InlineData(ScalingMode.LinearScaling, 1080, 2340, 73.125f)]
    [InlineData(ScalingMode.LinearScaling, 1536, 2048, 45)]
    [InlineData(ScalingMode.LogarithmScaling, 1080, 2340, 77.12f)]
    [InlineData(ScalingMode.LogarithmScaling, 1536, 2048, 60)]
    [InlineData(ScalingMode.None, 1080, 2340, 60)]
    public void The_field_of_view_fits_the_screen_and_multipliers_do_not_compound(ScalingMode mode, int width, int height, float expected)
    {
        using var engine = new TestEngine(new() { ScreenSize = new(width, height) });
        var camera = new Camera { FieldOfView = 60 };
        var scaler = new CameraScaler { mainCameras = [new(camera)], scalingMode = mode };
        new SceneObject("Camera") { camera, scaler }.Spawn();
        Assert.Equal(expected, camera.FieldOfView, tolerance: 0.01f);

        // If multipliers compounded, 2 and then 0.5 would cancel out and give the full value
        // instead of half.
        scaler.ScaleMultiplier = 2;
        scaler.ScaleMultiplier = 0.5f;

        Assert.Equal(expected / 2, camera.FieldOfView, tolerance: 0.01f);
    }

    /// <summary>
    /// Speed 0.3 is too slow and 0.4 enough. Id 2 has settings that skip the speed check; id 3 has
    /// none and falls back to the shaker's own.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, true, null)]
    [InlineData(0, 0.4f, true, 1f)]
    [InlineData(0, 0.4f, false, null)]
    [InlineData(2, 0, false, 2f)]
    [InlineData(3, 0.4f, true, 1f)]
    public void A_shake_needs_speed_unless_the_settings_of_its_id_say_otherwise(int id, float speed, bool isOverriding, float? duration)
    {
        using var engine = new TestEngine();
        var body = new RigidBody();
        var shaker = new CameraShaker
        {
            rigidbody = body,
            isOverridingShake = isOverriding,
            overrideInfo = new() { shakeDuration = 1 },
            additionalShakeInfo =
            [
                new() { id = 2, isCheckingVelocity = false, rigidbody = body, isOverridingShake = true, overrideInfo = new() { shakeDuration = 2 } },
            ],
        };
        new SceneObject("Creature") { body, shaker }.Spawn();
        body.Velocity = new(speed, 0, 0);
        ShakeInfo? asked = null;
        void Note(ShakeInfo? info) => asked = info;

        CameraShaker.OnNeedShake += Note;
        shaker.Shake(id);
        // The event belongs to the type, so a listener left on it would also hear shakes from
        // other tests.
        CameraShaker.OnNeedShake -= Note;

        Assert.Equal(duration, asked?.shakeDuration);
    }
}
