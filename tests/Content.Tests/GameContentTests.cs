/*
 * Starts the complete game from its bootstrap scene and checks what must hold across a launch:
 * static state does not leak into the next game, an unusable save folder does not stop the start,
 * and an advert can be closed. Time passes only through Run, Step and StepUntil.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Content.Tests;

public class GameContentTests
{
    [Fact]
    public void A_second_game_inherits_nothing_from_the_first()
    {
        // The first game changes a static flag and a static event, then is disposed. If the
        // handler outlived it, loading the second game would fail the test.
        using (GameContent.Launch(new()))
        {
            BrondelController.IsAdsEnabledInDebug = false;
            SplashScreen.OnGameSceneLoad += () => Assert.Fail("This belongs to the first game.");
        }

        using var game = new TestEngine(GameContent.AddTo(new()));
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);
        game.Run(4);

        Assert.True(BrondelController.IsAdsEnabledInDebug);
        Assert.Equal(GameScenes.GAME_NAME, SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_on_screen_for_a_while_and_the_game_starts()
    {
        using var files = new TemporaryFolder();
        // A plain file stands where the folder should be, so nothing can be created inside it.
        using var folder = DataFolder.Open(files.Write("not a folder", ""));
        using var game = new TestEngine(GameContent.AddTo(new() { Folder = folder }));
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);

        game.StepUntil(() => SceneLoader.FindAll<Text>().Any(IsNotice));
        // The notice must still be there 4 seconds after it appeared and be gone after 10.
        game.Run(4);
        Assert.Single(SceneLoader.FindAll<Text>(), IsNotice);
        Assert.Equal(GameScenes.GAME_NAME, SceneLoader.ActiveScene.Name);

        game.Run(6);
        Assert.DoesNotContain(SceneLoader.FindAll<Text>(), IsNotice);

        static bool IsNotice(Text text) => text.Value == "Progress can't be saved";
    }

    [Fact]
    public void The_video_card_can_be_closed_even_while_touches_are_held_off()
    {
        using var game = new TestEngine(GameContent.AddTo(new()));
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);
        game.Run(1);
        List<bool> answers = [];

        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_SKIP, answers.Add);
        // The card has to be built before its button can be found.
        game.Step();
        var close = SceneLoader.Find<PlaceholderAdView>()!.CloseButton!.RectTransform.WorldRect.Center;
        game.Engine.Input.Send(InputEvent.PointerDown(close));
        game.Engine.Input.Send(InputEvent.PointerUp(close));
        game.Step();

        // Confirms that the event system was off, so the close button was reached without it. The
        // answer false means that no reward is given.
        Assert.False(game.Engine.Events.IsOn);
        Assert.Equal([false], answers);
    }
}
