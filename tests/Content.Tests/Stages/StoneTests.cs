/*
 * Plays a monkey against the nearest jumping stone in a headless game and checks how he mounts it,
 * leaves it and is given back when something interrupts him. The constructor lets the game settle
 * for half a second and picks the stone. A test then stands the player two units from it, steers,
 * and waits for the state of the stone to change before it asserts. xUnit builds a new instance
 * for each case, so no case inherits the position or state that another left behind.
 */
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Stones;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class StoneTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Monkey);
    private readonly StoneJumpController stone;

    public StoneTests()
    {
        game.Run(0.5f);
        stone = Sight.Nearest<StoneJumpController>(game.Player.Transform.Position).First();
    }

    /// <summary>
    /// Worked out afresh at each read, so it follows the player as he moves; it points from the
    /// stone to him.
    /// </summary>
    private Vector3 FromStone => game.Player.Transform.Position - stone.Transform.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 10, 90)]
    [InlineData(90, 80, -90)]
    [InlineData(178, -175, 0)]
    [InlineData(-178, 175, 130)]
    public void A_stone_is_mounted_from_any_side_and_left_where_the_stick_turns(float towardsStone, float stick, float away)
    {
        // The headings are compared across the seam at 180°: a stick at -175 is only 7° off a
        // stone at 178, though plain subtraction gives 353.
        StandBy(towardsStone);
        game.Bot.Steer(Heading(stick).Xz());
        game.WaitUntil(() => stone.State == StoneState.JumpUp, seconds: 0.1f);
        // The stick stays held through the landing, so the idle state asserted below must also
        // survive the steering that brought him up.
        game.Run(1.2f);
        game.Bot.Release();
        game.Run(0.3f);

        Assert.Equal(StoneState.StoneIdle, stone.State);
        Assert.True(game.Player.IsInvisible);
        Assert.False(CameraController.IsYFollowEnabled);
        // The player must stand on the point straight above the stone's origin, within 0.05 in all
        // three axes together.
        Assert.InRange(Vector3.Distance(FromStone, Vector3.UnitY * CoastProps.STONE_HEIGHT), 0, 0.05f);
        Assert.InRange(int.Parse(game.Level.ScoreCanvas.leftScoreText.Value), 3, int.MaxValue);

        game.Bot.Steer(Heading(away).Xz());
        game.WaitUntil(() => stone.State == StoneState.None, seconds: 1);
        game.Run(0.1f);

        AssertFree();
        // FromStone now gives the side on which he came down, which may differ from the stick by
        // 5° at most.
        Assert.InRange(Heading(away).AngleTo(FromStone), 0, 5);
    }

    [Fact]
    public void Neither_a_released_stick_nor_one_that_points_past_the_stone_starts_a_jump()
    {
        StandBy(towardsStone: 0);
        game.Run(0.3f);
        Assert.Equal(StoneState.None, stone.State);

        // The stick is 50° off the way to the stone and must not count as aiming at it, while the
        // 10° of the mounting cases must.
        game.Bot.Steer(Heading(50).Xz());
        game.Run(0.3f);
        Assert.Equal(StoneState.None, stone.State);
    }

    [Theory]
    [InlineData(StoneState.JumpUp)]
    [InlineData(StoneState.StoneIdle)]
    public void The_end_of_the_level_brings_the_jumper_down_towards_the_camera(StoneState state)
    {
        JumpUntil(state);

        game.Level.EndLevel(isSuccess: false, coinsCount: 0, isPartOfLevel: false, isNeedInvokeBrondelEvent: false);
        game.WaitUntil(() => stone.State == StoneState.None, seconds: 2);
        game.Run(0.1f);

        AssertFree();
        // Heading 210 is about (-0.5, 0, -0.87), so he lands on the negative Z side, whichever
        // state the level's end caught him in.
        Assert.InRange(Heading(210).AngleTo(FromStone), 0, 5);
    }

    [Theory]
    [InlineData(StoneState.JumpUp, false)]
    [InlineData(StoneState.StoneIdle, false)]
    [InlineData(StoneState.StoneIdle, true)]
    public void A_tile_that_is_recycled_gives_the_jumper_back(StoneState state, bool isSwitchedOff)
    {
        JumpUntil(state);

        if (isSwitchedOff)
        {
            stone.SceneObject.SetActive(false);
        }
        else
        {
            // Initialising the stone again while it holds him stands for its reuse at a new place;
            // the other branch covers a tile that is merely switched off.
            stone.Initialize(game.Player);
        }

        game.Run(0.2f);

        AssertFree();
    }

    [Fact]
    public void A_winner_on_a_stone_starts_the_next_level_on_the_ground()
    {
        // The mounting test expects a score of at least 3 on the stone, so with this goal the jump
        // itself wins the level and the win finds him still up there.
        game.Level.ExistedChunk.creaturesEatenForWin = 3;
        JumpUntil(StoneState.StoneIdle);
        game.WaitUntil(() => game.Level.IsCompleted, seconds: 1);

        game.Bot.PlayOn();
        game.Run(0.2f);

        AssertFree();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_for_one_kind_of_player_apply_to_no_other(bool isHisKind)
    {
        var usual = stone.defaultStoneJumpSettings;
        // Only the duration differs from the usual settings. One second after the jump has begun,
        // a 3 second jump is still going up, while the usual one has already landed, so the state
        // tells which settings were used.
        stone.overridenStoneJumpSettings.Add(new()
        {
            playerPrefab = isHisKind ? game.Player.PlayerPrefab : null,
            jumpUpSpline = usual.jumpUpSpline,
            jumpDownSpline = usual.jumpDownSpline,
            jumpUpAnimationInfo = new() { duration = 3 },
        });
        stone.Initialize(game.Player);

        JumpUntil(StoneState.JumpUp);
        game.Run(1);

        Assert.Equal(isHisKind ? StoneState.JumpUp : StoneState.StoneIdle, stone.State);
    }

    private static Vector3 Heading(float degrees) => Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ);

    private void StandBy(float towardsStone)
    {
        // Stepping back along the heading puts the stone straight ahead: for 90 the heading is +X,
        // so he stands at X - 2 and faces +X.
        game.Player.Transform.Position = stone.Transform.Position - Heading(towardsStone) * 2;
        game.Player.Transform.EulerAngles = new(0, towardsStone, 0);
    }

    private void JumpUntil(StoneState state)
    {
        StandBy(towardsStone: 0);
        game.Bot.Steer(Vector2.UnitY);
        game.WaitUntil(() => stone.State == state, seconds: 1);
        // The stick is let go once the state is reached, and five frames pass so that the test
        // goes on without steering. They must stay shorter than the jump, or a case for JumpUp
        // would test the landing instead.
        game.Bot.Release();
        game.Step(5);
    }

    /// <summary>
    /// Besides control, visibility and camera, this checks the place: he must be on the ground and
    /// outside the stone's footprint, not merely released inside it.
    /// </summary>
    private void AssertFree()
    {
        Assert.True(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.False(game.Player.IsInvisible);
        Assert.True(CameraController.IsYFollowEnabled);
        Assert.InRange(game.Player.Transform.Position.Y, -0.02f, 0.02f);
        Assert.InRange(FromStone.Length(), CoastProps.JumpingStone.Footprint, float.MaxValue);
    }
}
