/*
 * Opens the menu at a given stage and level and checks that the rule about food shows for the fish
 * and the hunter but not for farming, on its first level or a later one.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Menus;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Windows;

public sealed class MenuHintTests
{
    [Theory]
    [InlineData(EvolutionState.Fish, 1, true)]
    [InlineData(EvolutionState.Hunter, 1, true)]
    [InlineData(EvolutionState.Farming, 1, false)]
    [InlineData(EvolutionState.Farming, 3, false)]
    public void The_hint_tells_to_eat_the_small_only_where_something_is_eaten(EvolutionState stage, int level, bool isTold)
    {
        using var game = Headless.AtStage(stage, level);
        game.Run(1.5f);

        var menu = SceneLoader.FindAll<MenuWindow>().Single();
        Assert.True(menu.SceneObject.IsActive);
        Assert.Equal(isTold, menu.foodRule!.IsActive);
    }
}
