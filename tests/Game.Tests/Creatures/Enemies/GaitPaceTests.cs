using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class GaitPaceTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_swimmer_moved_by_its_transform_shows_the_same_pace_however_fast_the_game_draws()
    {
        float PaceAt(int framesPerSecond, float x)
        {
            var fish = arena.Spawn(Arena.Minnow, x, 12, adjust: enemy => enemy.defaultState = State.Stop).Creature;
            Assert.Equal(MovementType.Transform, fish.MovementType);
            for (int frame = 0; frame < 2 * framesPerSecond; frame++)
            {
                fish.ChangeDirection(Vector3.UnitZ);
                arena.Game.Engine.Step(1f / framesPerSecond);
            }

            return fish.Animator!.GetFloat(Creature.SPEED_KEY);
        }

        float atSixty = PaceAt(60, -3);
        float atTwenty = PaceAt(20, 3);

        Assert.InRange(atSixty, 3, float.MaxValue);
        Assert.InRange(atTwenty / atSixty, 0.95f, 1.05f);
    }
}
