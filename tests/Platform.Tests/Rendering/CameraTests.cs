/*
 * Checks the camera's conversions between world, viewport and screen, the order in which cameras
 * draw, the lean it gives to models and the part of the screen where a picture behind an opening
 * shows. The engine is created before each test and disposed after it, because spawned cameras
 * register with it and Camera.Main is looked up there. Expected positions follow from a screen
 * 1080 wide and 1920 high.
 */
namespace FinToFur.Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_screen_starts_at_the_lower_left_and_depth_runs_along_the_view_axis()
    {
        new SceneObject("Camera") { new Camera { FieldOfView = 90 }.As(out var camera) }.At(0, 0, -10).Spawn();

        // At 90 degrees the view reaches as far up as it is deep, so ten units up at depth ten is
        // the top edge. Sideways it reaches 10 * 1080 / 1920 = 5.625.
        Near.Equal(new Vector3(540, 1920, 10), camera.WorldToScreenPoint(new Vector3(0, 10, 0)), 0.01f);
        Near.Equal(new Vector3(-5.625f, -10, 0), camera.ScreenToWorldPoint(new Vector3(0, 0, 10)), 0.01f);
        Assert.Equal(-5, camera.WorldToViewportPoint(new Vector3(0, 0, -15)).Z);
        // At the camera itself the depth is zero, and a plain perspective division would give
        // infinity or NaN.
        Assert.True(float.IsFinite(camera.WorldToViewportPoint(camera.Transform.Position).X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Conversions_rays_and_the_drawn_picture_agree(bool isOrthographic)
    {
        // The texture's 3:2 shape must replace the screen's in all the conversions.
        var camera = new Camera { IsOrthographic = isOrthographic, FieldOfView = 32, TargetTexture = new(new Vector2(300, 200)) };
        new SceneObject("Camera") { camera }.At(3, 20, -14).Turned(56, 20, 5).Scaled(2).Spawn();
        var point = new Vector3(9, 1, -1);

        Vector3 viewport = camera.WorldToViewportPoint(point);
        Vector3 screen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Near.Equal(viewport * new Vector3(300, 200, 1), screen, 0.01f);
        Near.Equal(point, camera.ScreenToWorldPoint(screen), 0.01f);
        // The ray has lost the depth of the point, so meeting the plane at the point's height is
        // what recovers it.
        Near.Equal(point, camera.ScreenPointToRay(screen.Xy()).AtHeight(point.Y)!.Value, 0.01f);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, hence add one and halve.
        Near.Equal(viewport, new Vector3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, viewport.Z), 0.001f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void Running_cameras_draw_by_depth_and_only_a_running_one_is_main()
    {
        Camera overlay = new() { Depth = 1 }, main = new() { IsMain = true }, backdrop = new() { Depth = -1 };
        new SceneObject("Cameras") { overlay, main, backdrop }.Spawn();
        Assert.Equal([backdrop, main, overlay], engine.Engine.Rendering.Cameras.ToArray());
        Assert.Same(main, Camera.Main);

        main.IsEnabled = false;

        Assert.Equal([backdrop, overlay], engine.Engine.Rendering.Cameras.ToArray());
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// The lean points where the camera is heading over the ground: +Z at yaw 0, +X at yaw 90.
    /// Looking straight down, the view direction has no ground part, so the heading must still come
    /// from the yaw.
    /// </summary>
    [Theory]
    [InlineData(56, 0, 0, 0.28f)]
    [InlineData(90, 90, 0.28f, 0)]
    [InlineData(15, 0, 0, 0)]
    public void Models_lean_away_from_a_high_camera_and_stand_straight_before_a_level_one(float pitch, float yaw, float x, float z)
    {
        new SceneObject("Camera") { new Camera { Lean = 0.28f }.As(out var camera) }.Turned(pitch, yaw).Spawn();

        Near.Equal(new Vector3(x, 0, z), camera.View.Lean, 0.001f);
    }

    /// <summary>
    /// The numbers fit a 60 degree view and a margin of 0.02. One unit at depth ten is 1 / (10 *
    /// 0.577 * 0.5625) / 2 = 0.154 of the width, so the left edge is 0.5 - 0.154 - 0.02 = 0.326.
    /// The second row is cut off at the screen's edge, and in the third the opening is level with
    /// the eye and counts as the whole view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.326f, 0.393f, 0.674f, 0.607f)]
    [InlineData(3.5f, 0, 0.865f, 0.393f, 1, 0.607f)]
    [InlineData(0, -10, 0, 0, 1, 1)]
    public void A_picture_seen_through_an_opening_shows_only_where_the_main_camera_sees_the_opening(
        float x, float z, float left, float bottom, float right, float top)
    {
        var (portal, _) = PortalAt(x, z);

        var seen = portal.SeenArea;

        Near.Equal(new Vector3(left, bottom, 0), new Vector3(seen.Min, 0), 0.002f);
        Near.Equal(new Vector3(right, top, 0), new Vector3(seen.Max, 0), 0.002f);
        portal.SeenThrough = null;
        Assert.Equal(new Rect(0, 0, 1, 1), portal.SeenArea);
    }

    [Theory]
    [InlineData("beside the view")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("without a main camera")]
    public void A_picture_shows_nothing_while_its_opening_is_out_of_sight(string how)
    {
        var (portal, opening) = PortalAt(how == "beside the view" ? 30 : 0, 0);
        switch (how)
        {
            case "switched off":
                opening.IsEnabled = false;
                break;
            case "destroyed":
                opening.SceneObject.Destroy();
                // Destruction takes effect at the end of a frame, so one has to pass.
                engine.Step();
                break;
            case "without a main camera":
                Camera.Main!.IsEnabled = false;
                break;
        }

        var seen = portal.SeenArea;

        // Either side being zero is enough, wherever the empty area lies.
        Assert.True(seen.Width * seen.Height == 0, $"{seen} shows.");
    }

    /// <summary>An upright square opening two units wide, seen by a main camera ten units in front of it.</summary>
    private static (Camera Portal, MeshRenderer Opening) PortalAt(float x, float z)
    {
        new SceneObject("Eye") { new Camera { IsMain = true } }.At(0, 0, -10).Spawn();
        var opening = new MeshRenderer { Mesh = TestMeshes.Level(size: 2) };
        new SceneObject("Opening") { opening }.At(x, 0, z).Turned(-90, 0).Spawn();
        var portal = new Camera { TargetTexture = new(Screen.Size), SeenThrough = opening };
        // Far from the eye on purpose: the seen area has to be worked out from the main camera,
        // not from this one.
        new SceneObject("World") { portal }.At(0, 0, -100).Spawn();
        return (portal, opening);
    }
}
