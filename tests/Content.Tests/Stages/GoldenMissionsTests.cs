/*
 * Builds the golden mission of a stage whose only golden food uses a pooled model, and checks that
 * the special creature carries one renderer with a mesh of its own.
 */
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class GoldenMissionsTests
{
    [Fact]
    public void Food_that_borrows_its_model_is_gilded_on_one_of_its_own()
    {
        using var game = new Headless(new() { IsEmpty = true });
        var berry = Prey.Lying(Berries.Blue) with { IsModelPooled = true };

        var golden = GoldenMissions.Of(NeanderthalStage.Stage with { Golden = [berry] }).missions.Single().specialCreaturePrefab!;

        Assert.NotSame(berry.Figure.Mesh, Assert.Single(golden.SceneObject.GetAllInChildren<SkinnedRenderer>()).Mesh);
        // Without this component no further visual is created when the creature is enabled.
        Assert.Null(golden.Creature.createVisualOnEnableComponent);
    }
}
