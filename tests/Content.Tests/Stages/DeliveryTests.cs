using FinToFur.Content.Stages;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Game.World.WorkSites;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>What holds for every delivery level of the campaign.</summary>
public sealed class DeliveryTests
{
    public static TheoryData<EvolutionState, int> Levels => Where(_ => true);

    public static TheoryData<EvolutionState, int> HuntedLevels => Where(level => level.Hunters > 0);

    internal static WorkSite Site =>
        TerrainGenerator.Instance.PregeneratedGroundChunks.Single().GroundControllers.OfType<WorkSite>().Single();

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pointer_leads_back_from_far_the_wrong_way_and_only_the_delivery_wins(EvolutionState stage, int level)
    {
        using var game = Headless.AtStage(stage, level);
        var site = Site;
        game.Player.SetInvisible(this, true);

        Stray(game);

        Assert.InRange(Vector3.Distance(game.Player.Transform.Position, site.Transform.Position), 180, 300);
        game.Bot.PlayUntil(() => site.IsTriggered);
        game.Run(1);

        Assert.False(game.Level.IsCompleted);
        Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.InRange(game.Player.Transform.Forward.AngleTo((site.Transform.Position - game.Player.Transform.Position).Flat()), 0, 5);
        game.WaitUntil(() => game.Level.IsLevelEnded, seconds: 15);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void At_the_touch_it_frames_itself_and_stills_him_but_leaves_him_seen_and_solid(EvolutionState stage, int level)
    {
        using var game = Headless.AtStage(stage, level);
        var site = Site;

        game.Bot.PlayUntil(() => site.IsTriggered);
        game.Run(1.5f);

        Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.False(game.Player.IsInvisible);
        Assert.All(game.Player.allColliders, collider => Assert.True(collider.IsEnabled));
        Assert.All(game.Player.headColliders, collider => Assert.True(collider.IsEnabled));
        Assert.True(site.aimArrow is not { } arrow || arrow.Transform.LocalScale.X < 0.01f);
        var camera = CameraController.Instance;
        if (site is MillController)
        {
            Assert.False(camera.IsFollowing);
        }
        else
        {
            Assert.True(camera.IsFollowing);
            Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position - game.Player.Transform.Position, camera.OffsetLocation.localPosition), 0, 0.5f);
        }
    }

    [Theory]
    [MemberData(nameof(HuntedLevels))]
    public void It_can_be_finished_after_a_death_on_the_way(EvolutionState stage, int level)
    {
        using var game = Headless.AtStage(stage, level);
        var first = Site;
        game.Bot.RunIntoHuntersUntilDead();
        game.WaitUntil(() => !first.Exists());

        game.Bot.FinishLevel();

        Assert.True(Site.IsTriggered);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void It_can_be_played_again_in_the_same_run_with_a_camera_that_follows(EvolutionState stage, int level)
    {
        using var game = Headless.AtStage(stage, level);
        var offset = CameraController.Instance.OffsetLocation;

        WinAndBeginAgain(game);
        game.Run(2);

        // Once a mill has been worked, nothing is hidden by the view any more for as long as the game runs.
        Assert.False(Site.IsTriggered);
        Assert.Equal(Site is not MillController, HideShowVisualViaOcclusionField.CanHideOcclusion);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, game.Player.Transform.Position + offset.localPosition), 0, 0.5f);
        game.Bot.FinishLevel();
        Assert.True(Site.IsTriggered);
    }

    internal static void Stray(Headless game)
    {
        // In a zigzag, so that nothing solid holds him up for long. Two stones that all but touch make a notch that opens
        // behind him, and one wide enough takes both legs of the zigzag; the only way out of it is back, so a leg that
        // got him nowhere is followed by one that turns him round and off to the side.
        var start = game.Player.Transform.Position;
        for (int leg = 0; game.Player.Transform.Position.Length() < 120 && leg < 60; leg++)
        {
            bool isHeld = leg > 0 && Vector3.Distance(game.Player.Transform.Position, start) < 1;
            start = game.Player.Transform.Position;
            game.Bot.Steer(isHeld ? new(leg % 2 == 0 ? -1 : 1, 0.5f) : new(leg % 2 == 0 ? -0.8f : 0.3f, -1));
            game.Run(1.5f);
        }
    }

    internal static void WinAndBeginAgain(Headless game)
    {
        var won = game.Level;
        game.Bot.PlayUntil(() => won.IsCompleted);

        // As between any two levels: it is a new HUD that shows the aim's popup.
        WindowManager.Instance.Hide(WindowType.GameScreen);
        Rebuild.AtOnce();
        game.Bot.PlayUntil(() => game.CanSteer && game.Level != won);
    }

    private static TheoryData<EvolutionState, int> Where(Func<StageLevel, bool> isWanted) =>
    [
        .. from stage in Campaign.Stages
           from entry in stage.Levels.Index()
           where entry.Item.Delivery != null && isWanted(entry.Item)
           select (stage.State, entry.Index + 1),
    ];
}
