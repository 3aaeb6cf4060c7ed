using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Weapons;

public sealed class VolleyTests
{
    [Fact]
    public void The_bot_hunts_and_a_level_that_ends_with_spears_in_the_air_leaves_none_behind()
    {
        using var game = Headless.AtStage(EvolutionState.Hunter);
        game.Bot.PlayUntil(() => game.Bot.Feats.Count > 0 && All<SpearWeapon>().Sum(weapon => weapon.FlyingCount) > 1);
        game.Bot.Release();

        game.Level.CompleteLevel();
        game.WaitUntil(() => game.Level.IsLevelEnded);
        game.Run(4);

        Assert.All(All<SpearAmmo>(), spear => Assert.NotNull(spear.GetInParents<SpearWeapon>()));
        var spears = All<SpearAmmo>();
        game.Bot.PlayOn();
        Assert.All(spears, spear => Assert.False(spear.Exists()));
    }

    private static List<T> All<T>() where T : Component =>
        [.. SceneLoader.LoadedScenes.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];
}
