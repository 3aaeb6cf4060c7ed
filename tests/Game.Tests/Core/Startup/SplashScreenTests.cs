/*
 * Follows the splash screen from boot until it has faded, on a clock that the tests advance by
 * hand. Boot loads the bootstrap scene, and the tests then run the engine to moments just before
 * or after the splash's own delays and look at the loaded scenes, the bar, the fade and the
 * events. They also cover a long frame, a second launch on the same preferences and an SDK that
 * starts late.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Game.Tests.Core.Startup;

public class SplashScreenTests
{
    private static SplashScreen Splash => SceneLoader.Find<SplashScreen>()!;

    [Fact]
    public void The_splash_loads_the_game_behind_it_and_holds_touches_off_until_it_has_faded()
    {
        using var game = Boot(GameContent.AddTo(new()));
        List<string> events = [];
        SplashScreen.OnSplashEndLoading += () => events.Add($"loaded {SceneLoader.ActiveScene.Name}");
        SplashScreen.OnGameSceneLoad += () => events.Add("faded");

        // Stops 0.1 s short of the delay, when loading must not have begun.
        game.Run(Splash.delayBeforeLoad - 0.1f);
        Assert.Null(SceneLoader.FindScene(GameScenes.GAME_NAME));
        Assert.Equal(0, Splash.progressImage.FillAmount);

        game.Run(Splash.minLoadTime);
        Assert.NotNull(SceneLoader.FindScene(GameScenes.GAME_NAME));
        Assert.False(game.Engine.Events.IsOn);
        Assert.Empty(events);

        // Now 0.4 s past the delay and the minimum load time together: the load is announced, but
        // the fade is still under way and touches stay off.
        game.Run(0.5f);
        Assert.Equal(["loaded SampleScene"], events);
        Assert.InRange(Splash.group.Alpha, 0.001f, 0.999f);
        Assert.False(game.Engine.Events.IsOn);

        // Keeps the splash at hand, since it is read below after its canvas has been switched off.
        var splash = Splash;
        game.Run(0.2f);
        Assert.Equal(["loaded SampleScene", "faded"], events);
        Assert.False(splash.canvas.SceneObject.IsActive);
        Assert.True(game.Engine.Events.IsOn);
    }

    [Fact]
    public void A_stall_while_loading_does_not_lengthen_the_splash()
    {
        using var game = Boot(GameContent.AddTo(new()));
        game.Run(Splash.delayBeforeLoad + 0.1f);

        // One single frame covers nearly the whole load time. It leaves the clock 0.2 s short of
        // the end, so the next 0.4 s must reach into the fade; a stall that was not counted would
        // leave the alpha at 1.
        game.Engine.Step(Splash.minLoadTime - 0.3f);
        Assert.Equal(1, Splash.group.Alpha);

        game.Run(0.4f);
        Assert.InRange(Splash.group.Alpha, 0.001f, 0.999f);
    }

    [Fact]
    public void Only_the_first_launch_sends_the_loading_steps()
    {
        // Both launches share this store, which is how the second one knows that it is not the
        // first.
        var save = new PreferenceStore();

        Assert.Equal(["start_loading", "finish_loading"], LoadingSteps());
        Assert.Empty(LoadingSteps());

        List<string?> LoadingSteps()
        {
            List<string?> steps = [];
            using var game = Boot(GameContent.AddTo(new() { Preferences = save }));
            game.Engine.Publisher.Analytics.OnRecorded += recorded => steps.Add((string?)recorded.Members["step"]);
            game.Run(4);
            return [.. steps.Where(step => step is "start_loading" or "finish_loading")];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_waits_short_of_its_end_for_a_slow_SDK(bool loadsAfterSdk)
    {
        // Startup is replaced by the reset alone, so the SDK stays uninitialised until
        // BrondelApp.Init is called below.
        using var game = Boot(GameContent.AddTo(new()) with { Startup = GameContent.Statics.Reset });
        var splash = Splash;
        splash.isNeedLoadSceneAfterBrondel = loadsAfterSdk;

        game.Run(10);
        Assert.Equal((0.96f, 1f), (splash.progressImage.FillAmount, splash.group.Alpha));
        // With the flag set, even the scene load waits for the SDK. Without it the scene is
        // already there and only the end of the bar and the fade wait.
        Assert.Equal(loadsAfterSdk, SceneLoader.FindScene(GameScenes.GAME_NAME) == null);

        BrondelApp.Init();
        game.Run(1);
        Assert.False(splash.canvas.SceneObject.IsActive);
    }

    private static TestEngine Boot(EngineSettings settings)
    {
        var game = new TestEngine(settings);
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);
        // One step lets the requested scene come up, so that Splash can find its screen.
        game.Step();
        return game;
    }
}
