/*
 * Checks two cameras that draw only when needed: the shared overlay above the interface, switched
 * on while anyone requests it, and a miniature with its own light and fog. The first test runs in
 * a real headless level; the second replaces the render device with a recorder and compares the
 * pictures taken.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Cameras;

public sealed class SecondCameraTests
{
    [Fact]
    public void The_overlay_runs_until_its_last_requester_lets_go()
    {
        using var game = Headless.AtLevel(1);
        var overlay = ObjectOverUICameraController.Instance;
        (bool, bool) Switches() => (overlay.objectsCamera.IsEnabled, overlay.renderTextureImages[0].IsEnabled);
        Assert.Equal((false, false), Switches());
        Assert.Equal(Camera.Main!.FieldOfView, overlay.objectsCamera.FieldOfView);

        game.Bot.FinishLevel();
        Assert.Equal((true, true), Switches());

        // Requested twice by the same owner but released once below, so requests must be kept by
        // requester and not counted. PlayOn ends the level's own request, and this one alone keeps
        // the overlay on.
        overlay.EnabledCamera(true, this);
        overlay.EnabledCamera(true, this);
        game.Bot.PlayOn();
        Assert.Equal((true, true), Switches());

        overlay.EnabledCamera(false, this);
        Assert.Equal((false, false), Switches());
    }

    [Fact]
    public void A_miniature_is_drawn_on_request_in_its_own_light_and_resumes_at_its_speed()
    {
        using var engine = new TestEngine();
        var device = new Recorder();
        engine.Engine.Rendering.Device = device;
        var (animator, light) = (new Animator { Speed = 0.5f }, new Light { Ambience = new() { Rays = 1 } });
        var camera = new Camera { TargetTexture = new(Vector2.One) };
        var fog = Fog.Linear(Color.White, 1, 2);
        var miniature = new CameraCullController { creatureAnimator = animator, camera = camera, lightOnCull = light, fog = new(fog) };
        new SceneObject("Miniature") { miniature, camera, animator, new SceneObject("Light") { light } }.Spawn();
        engine.Step(3);

        miniature.EnableRender(false, isNeedOneRender: false);
        miniature.EnableRender(false, isNeedOneRender: true);
        engine.Step(3);
        Assert.Equal(0, animator.Speed);

        miniature.EnableRender(true, isNeedOneRender: false);
        engine.Step(3);
        Assert.Equal(0.5f, animator.Speed);
        // The sum follows the three runs of three steps: one picture at first, one for the single
        // request while off, and three while on.
        Assert.Equal(Enumerable.Repeat((light.Ambience, fog), 1 + 1 + 3), device.Pictures);
        // The miniature's light and fog hold only while it is drawn, so the rest of the scene must
        // find them off again.
        Assert.False(light.IsRunning || RenderSettings.Fog.IsEnabled);
    }

    private sealed class Recorder : IRenderDevice
    {
        public List<(Ambience, Fog)> Pictures { get; } = [];

        /// <summary>
        /// Notes the ambience and fog in force at the moment of drawing, because they can't be read
        /// off afterwards.
        /// </summary>
        public void Render(Camera camera, RenderTexture target) => Pictures.Add((Engine.Current.Rendering.Ambience, RenderSettings.Fog));

        public void Copy(RenderTexture source, RenderTexture target) { }
    }
}
