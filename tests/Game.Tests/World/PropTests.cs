/*
 * Checks props that act on the player or on their own end, in a headless game at the dino stage:
 * bumps that hold him, a scaler, an effect left on destruction and a collider that relays
 * contacts. The bump tests share the Bump helper and read IsFree, which tells whether the player
 * may move and rotate. Contacts are made by moving the prop, by forcing the trigger or by steering
 * the player into it.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.World.Contacts;
using FinToFur.Game.World.Props;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class PropTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Dino);

    private bool IsFree => game.Player.Creature.IsMoveAndRotateEnabled;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(ActionObject.NEVER, false)]
    public void A_bump_holds_and_turns_the_player_once(float delay, bool isReleased)
    {
        var prop = Bump(delay);
        game.Step(2);
        // The bump is spawned at X 50, away from the player, and is brought to him only after two
        // frames.
        prop.SceneObject.At(0.5f, 0.5f, 0);
        game.Run(0.3f);
        Assert.False(IsFree);
        Assert.InRange(game.Player.Transform.Forward.AngleTo(Vector3.UnitX), 0, 2);

        game.Run(1);
        // With a delay of 0.5 the hold is over by now, and a second touch must not start another.
        // With NEVER he is still held.
        game.Player.Creature.ForceTriggerEnter(prop.collisionTriggerCollider);
        Assert.Equal(isReleased, IsFree);
    }

    [Fact]
    public void A_bump_works_on_the_next_levels_player_and_lets_him_go_when_it_is_destroyed()
    {
        var prop = Bump(delay: 5);
        game.Step(2);
        LevelManager.Instance.DestroyAndCreateLevel();
        game.Run(3);

        game.Player.Creature.ForceTriggerEnter(prop.collisionTriggerCollider);
        Assert.False(IsFree);
        // The delay of 5 seconds cannot run out in the two frames that follow, so only the
        // destruction can free him.
        prop.SceneObject.Destroy();
        game.Step(2);
        Assert.True(IsFree);
    }

    [Fact]
    public void A_scaler_waits_at_its_starting_size_until_it_is_started()
    {
        var scaler = new ScaleOverLifetime { isNeedOverrideStartScale = true, startScale = new(3, 3), endScale = new(2, 2) };
        new SceneObject("Prop") { scaler }.Spawn();
        game.Run(0.5f);
        Assert.Equal(new(3), scaler.Transform.LocalScale);

        // Half a second has passed without any change of size, so the shrinking to 2 comes from
        // this call.
        scaler.StartScale();
        game.Run(0.5f);
        Assert.Equal(new(2), scaler.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_destroyed_prop_leaves_its_effect_by_chance(int chance)
    {
        var container = new SceneObject("Effects").Spawn().Transform;
        var puff = new Template<EffectHandler>(() => new SceneObject("Puff") { new EffectHandler() });
        var prop = new SceneObject("Prop")
        {
            new SpawnParticleOnDestroy { onDestroyParticlePrefab = puff, spawnParticleContainer = container, destroyChance = chance },
        }.At(7, 0, 0).Spawn();

        prop.Destroy();
        game.Step(2);

        // Chance 0 expects an empty list and chance 1 a single effect at X 7, where the prop
        // stood.
        Assert.Equal(Enumerable.Repeat(7f, chance), container.GetAllInChildren<EffectHandler>().Select(left => left.Transform.Position.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_collider_tells_a_touch_from_a_knock(bool isTrigger)
    {
        var relay = new EventCollider();
        (bool Touched, bool Knocked) heard = default;
        relay.OnTrigger += _ => heard.Touched = true;
        relay.OnCollision += _ => heard.Knocked = true;
        new SceneObject("Plot") { new SphereCollider { IsTrigger = isTrigger }, relay }.At(0, 0.6f, 2).OnLayer(Layers.AREA).Spawn();

        game.Bot.Steer(Vector2.UnitY);
        game.Run(0.6f);

        // A trigger must be touched and not knocked, and the second half is then true by itself. A
        // solid collider must be knocked, which makes the first half false whether or not a touch
        // was heard too.
        Assert.Equal((isTrigger, true), (heard.Touched && !heard.Knocked, isTrigger || heard.Knocked));
    }

    private static ActionObject Bump(float delay)
    {
        var trigger = new SphereCollider { IsTrigger = true };
        var prop = new ActionObject { objectActionType = ObjectActionType.Hit, collisionTriggerCollider = trigger, delayToStop = delay };
        new SceneObject("Bump") { trigger, prop }.At(50, 0.5f, 0).OnLayer(Layers.AREA).Spawn();
        return prop;
    }
}
