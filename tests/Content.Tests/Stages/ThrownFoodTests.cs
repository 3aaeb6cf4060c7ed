/*
 * Pushes a lying orange with an explosion and follows the yaw of its picture frame by frame until
 * it has come to rest.
 */
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class ThrownFoodTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Monkey);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Thrown_food_skids_spinning_and_comes_to_rest_some_way_round_while_its_body_keeps_upright()
    {
        var spot = game.Player.Transform.Position + new Vector3(6, 0, 6);
        var food = Prey.Thrown(Prey.Lying(Fruit.Orange)).Template.Prototype.Instantiate(spot, Quaternion.Identity);
        var model = food.Creature.UICenterTransform;
        // Dividing by the fixed step makes force times step come to 8 whatever the step's length.
        // The centre lies one unit to the negative X side, so the push goes towards +X.
        food.Creature.Rigidbody.AddExplosionForce(8 / Time.FIXED_DELTA_TIME, spot - Vector3.UnitX, 3);

        float turned = 0;
        float previous = model.LocalEulerAngles.Y;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            // Adding up the shortest signed differences counts full turns: from 350 to 10 adds 20,
            // not -340.
            turned += Maths.DeltaAngle(previous, model.LocalEulerAngles.Y);
            previous = model.LocalEulerAngles.Y;
        }

        // One full turn plus 90 to 270 degrees, with a degree of slack, so the picture never ends
        // near the way it started.
        Assert.InRange(turned, 360 + 90 - 1, 360 + 270 + 1);
        game.Run(0.5f);
        Assert.Equal(previous, model.LocalEulerAngles.Y, 0.01f);
        Assert.True(Vector3.Distance(spot, food.Transform.Position) > 0.5f);
        Assert.Equal(Quaternion.Identity, food.Transform.Rotation);
    }
}
