/*
 * Checks when the chest key shows in a level, what picking it up changes, and how the saved key
 * record is read and written back. Each test goes through Start, which stores a JSON record before
 * the headless game boots at a Fish level, and then questions the shared ChestKeySpawner instance.
 * A test therefore has to choose its record up front, and Dispose ends the game afterwards.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Ui.Hud;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Chests;

public sealed class ChestKeyTests : IDisposable
{
    /// <summary>
    /// With this record the key shows in level 2: the bonus level is completed, the key is not yet
    /// taken, and the state is 1.
    /// </summary>
    private const string PLAYED_FISH_BONUS = """{"isKeyPickUped":false,"isFirstBonusLevelCompleted":true,"currentEvolutionState":1}""";

    private Headless game = null!;

    private static ChestKeySpawner Spawner => ChestKeySpawner.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_picks_the_key_up_and_it_flies_into_the_bar()
    {
        Start(level: 2, PLAYED_FISH_BONUS);
        game.WaitUntil(() => Spawner.IsKeyShown);
        var bar = SceneLoader.Find<KeyBar>()!;
        // Read before the pick-up, because the later check needs the resting place to prove that
        // the bar slid towards lower X.
        float hidden = bar.RectTransform.AnchoredPosition.X;

        game.Bot.PlayUntil(() => Spawner.IsFlying, seconds: 60);
        Assert.Equal(1, ChestRoomController.Instance.KeysCount);
        Assert.True(ChestRoomController.IsFirstKeyWasPickUped);
        game.WaitUntil(() => !Spawner.IsFlying);

        Assert.True(bar.IsKeyShown);
        Assert.True(bar.RectTransform.AnchoredPosition.X < hidden);
        Assert.False(Spawner.ChestKey.SceneObject.IsActive);
    }

    /// <summary>
    /// The taken flag hides the key under state 1, but the same flag stored under state 2 does not.
    /// </summary>
    [Theory]
    [InlineData(2, null, false)]
    [InlineData(2, """{"isKeyPickUped":true,"isFirstBonusLevelCompleted":true,"currentEvolutionState":1}""", false)]
    [InlineData(2, """{"isKeyPickUped":true,"isFirstBonusLevelCompleted":true,"currentEvolutionState":2}""", true)]
    [InlineData(1, PLAYED_FISH_BONUS, false)]
    [InlineData(3, PLAYED_FISH_BONUS, false)]
    public void A_stage_hides_its_key_in_its_second_level_once_its_bonus_level_has_been_played(int level, string? record, bool isShown)
    {
        Start(level, record);
        game.Run(1);

        Assert.Equal(isShown, Spawner.IsKeyShown);
        // Whatever was stored, even nothing or state 2, the saved record now carries state 1.
        Assert.Contains("\"currentEvolutionState\":1", Preferences.GetString(ChestKeySpawner.PREFS_KEY_PICK_UP_ID));
    }

    [Fact]
    public void A_record_that_does_not_read_counts_as_none_and_is_logged()
    {
        List<string> warnings = [];
        void Listen(LogEntry entry) => warnings.Add(entry.Message);
        // Attached before Start, since the broken record is read while the game boots.
        Log.OnEntry += Listen;
        try
        {
            Start(level: 2, record: "{\"isKeyPickUped\":tr");
        }
        finally
        {
            Log.OnEntry -= Listen;
        }

        Assert.Contains(warnings, warning => warning.Contains(ChestKeySpawner.PREFS_KEY_PICK_UP_ID, StringComparison.Ordinal));
        Assert.Equal((false, false), (Spawner.KeySaveInfo.IsKeyPickUped, Spawner.KeySaveInfo.IsFirstBonusLevelCompleted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_keeps_its_own_key_zone_only_where_it_says_it_overrides(bool isOverriding)
    {
        Start(level: 2, PLAYED_FISH_BONUS);
        var own = new KeyZoneSpawnInfo { innerSphereRadius = 1, outerSphereRadius = 99 };

        Spawner.UpdateKeySpawnInfo(new KeySpawnInfoByLevel { isNeedOverrideKeySpawnInfo = isOverriding, keyZoneSpawnInfo = own });

        Assert.Equal(isOverriding ? own : Spawner.defaultKeyZoneInfo, Spawner.KeyZone);
    }

    private void Start(int level, string? record) =>
        game = Headless.AtStage(EvolutionState.Fish, level, new()
        {
            PrepareSave = () =>
            {
                // Null leaves the preference unwritten, which stands for a player without a
                // record.
                if (record != null)
                {
                    Preferences.SetString(ChestKeySpawner.PREFS_KEY_PICK_UP_ID, record);
                }
            },
        });
}
