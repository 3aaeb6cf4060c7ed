/*
 * Checks how the occlusion field is sized and placed against the camera, in a headless game at
 * level 1. The tests call Refit, which hands over the margins, snaps the camera to the player and
 * steps a frame, and then they read the result from the field's transform.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.World.Occlusion;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class OcclusionFieldTests : IDisposable
{
    private readonly Headless game = Headless.AtLevel(1);

    private static OcclusionField Field => SceneLoader.Find<OcclusionField>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_margins_the_field_spans_the_ground_in_view_and_then_travels_with_the_camera()
    {
        Refit(Vector2.Zero);
        var scale = Field.Transform.LocalScale;
        Assert.Equal(scale.Z, Level.PlayerOcclusionVerticalLimits.X - Level.PlayerOcclusionVerticalLimits.Y, tolerance: 0.01f);

        game.Bot.Steer(Vector2.One);
        game.Run(1);

        var camera = CameraController.Instance.Camera;
        var half = scale.Flat() / 2;
        Assert.Equal(scale, Field.Transform.LocalScale);
        // The centre plus half the flat size must land on viewport corner (1, 1), after a second
        // of swimming and with the scale unchanged.
        Near.Equal(new(1, 1, 0), camera.WorldToViewportPoint(Field.Transform.Position + half) with { Z = 0 });
        Assert.Equal(0, camera.WorldToViewportPoint(Field.Transform.Position - half).Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_ray_that_misses_the_plane_leaves_the_width_as_it_was()
    {
        Refit(Vector2.Zero);
        float width = Field.Transform.LocalScale.X;

        // An upper margin of 50 sends the ray past the plane, so the width of the first fit has to
        // survive exactly.
        Refit(new(0, 50));

        Assert.Equal(width, Field.Transform.LocalScale.X);
    }

    private void Refit(Vector2 upperMargin)
    {
        Field.SetupViewportOffsets(upperMargin, Vector2.Zero);
        CameraController.Instance.SnapToPlayer(isOnlyOnXZAxis: true);
        game.Step();
    }
}
