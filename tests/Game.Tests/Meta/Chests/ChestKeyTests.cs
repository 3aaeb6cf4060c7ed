using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Ui.Hud;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Chests;

public sealed class ChestKeyTests : IDisposable
{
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
        float hidden = bar.RectTransform.AnchoredPosition.X;

        game.Bot.PlayUntil(() => Spawner.IsFlying, seconds: 60);
        Assert.Equal(1, ChestRoomController.Instance.KeysCount);
        Assert.True(ChestRoomController.IsFirstKeyWasPickUped);
        game.WaitUntil(() => !Spawner.IsFlying);

        Assert.True(bar.IsKeyShown);
        Assert.True(bar.RectTransform.AnchoredPosition.X < hidden);
        Assert.False(Spawner.ChestKey.SceneObject.IsActive);
    }

    private void Start(int level, string? record) =>
        game = Headless.AtStage(EvolutionState.Fish, level, new()
        {
            PrepareSave = () =>
            {
                if (record != null)
                {
                    Preferences.SetString(ChestKeySpawner.PREFS_KEY_PICK_UP_ID, record);
                }
            },
        });
}
