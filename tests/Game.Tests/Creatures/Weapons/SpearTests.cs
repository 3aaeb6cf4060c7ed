using FinToFur.Content;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Weapons;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Game.Tests.Creatures.Enemies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Weapons;

public sealed class SpearTests : IDisposable
{
    private const int HEALTH = 3;
    private const float UNTIL_BACK_IN_POOL = 4;

    private static readonly EnemyKind Beast =
        Herds.Tough(Prey.Lying(Deer.Figure) with { Touch = (new(0, 0.7f, 0), 0.7f) }, HEALTH, meat: 1).Speared();

    private readonly Arena arena = new();
    private readonly SceneObject floor;
    private readonly SpearWeapon weapon;

    public SpearTests()
    {
        floor = new SceneObject("Floor") { new BoxCollider { Size = new(60, 2, 60) } }
            .OnLayer(Layers.GROUND).At(arena.Origin - Vector3.UnitY).Spawn();
        var model = Spearman.Band[0].Build();
        var thrower = new SceneObject("Thrower") { model }.At(arena.Origin);
        weapon = Spears.Arm(thrower, model);
        thrower.Spawn();
        Game.Step(2);
        weapon.CurrentWeaponState = WeaponState.ReadyToShoot;
    }

    private Headless Game => arena.Game;

    private SpearWeaponEvents Cues => weapon.spearWeaponEvents;

    private SpearAmmo InHand => Assert.Single(weapon.spearStartPoint.GetAllInChildren<SpearAmmo>());

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_throw_goes_round_the_states_and_a_disarmed_weapon_stays_so()
    {
        var beast = arena.Spawn(Beast, 0, 7);
        List<WeaponState> states = [];
        weapon.OnStateChange += states.Add;

        Throw(beast);
        Game.Run(0.2f);
        Cues.OnReadyToShootEvent();
        weapon.Atack(null, 0);
        Assert.Equal(
            [WeaponState.PrepareShooting, WeaponState.Shooting, WeaponState.Reload, WeaponState.ReadyToShoot, WeaponState.ReadyToShoot],
            states);

        Throw(beast);
        weapon.CurrentWeaponState = WeaponState.None;
        Game.Run(0.2f);
        Cues.OnReadyToShootEvent();
        var kept = Throw(beast);

        Assert.Equal(WeaponState.None, weapon.CurrentWeaponState);
        Assert.Same(kept, InHand);
    }

    [Fact]
    public void A_spear_arcs_after_a_moving_beast_wounds_it_rides_along_and_comes_home()
    {
        var beast = arena.Spawn(Beast, 0, 7);
        var spear = Throw(beast);
        float peak = 0;
        while (weapon.FlyingCount > 0)
        {
            beast.Transform.Position += Vector3.UnitX * 0.06f;
            peak = MathF.Max(peak, spear.Transform.Position.Y - arena.Origin.Y);
            Game.Step();
        }

        Assert.InRange(peak, 1.8f, 4);
        Assert.Equal(HEALTH - 1, beast.Creature.Health);
        Assert.True(spear.Transform.IsUnder(beast.Transform));
        Assert.True(spear.Transform.Forward is { Y: < 0, Z: > 0 });

        Game.Run(UNTIL_BACK_IN_POOL);
        AssertPooled(spear);
    }

    [Theory]
    [InlineData(30, 0.3f)]
    [InlineData(10, 0.6f)]
    public void The_arc_takes_its_length_in_time_but_never_less_than_the_least(float speed, float seconds)
    {
        var beast = arena.Spawn(Beast, 0, 7);
        beast.ToggleColliders(false);
        beast.Transform.Position = InHand.Transform.Position + new Vector3(0, 0, 6);
        weapon.flySpeed = speed;
        var aim = beast.Transform.Position + Vector3.UnitY * 0.7f;

        var spear = Throw(beast);
        float start = Time.Now;
        Game.WaitUntil(() => Vector3.Distance(spear.Transform.Position, aim) < 0.01f, 1);

        Assert.InRange(Time.Now - start, seconds - 0.04f, seconds + 0.02f);
    }

    [Fact]
    public void A_beast_in_the_way_carries_the_spear_and_the_target_takes_the_wound()
    {
        var aimed = arena.Spawn(Beast, 0, 7);
        var shield = arena.Spawn(Beast with { Scale = 2 }, 0, 6);
        var spear = Throw(aimed);
        Game.WaitUntil(() => weapon.FlyingCount == 0);

        Assert.Equal((HEALTH - 1, HEALTH), (aimed.Creature.Health, shield.Creature.Health));
        Assert.True(spear.Transform.IsUnder(shield.Transform));

        shield.ToggleRenderers(false);
        AssertPooled(spear);
    }

    [Fact]
    public void A_spear_does_not_follow_its_target_into_another_life()
    {
        var beast = arena.Spawn(Beast, 0, 7);
        var spear = Throw(beast);
        Game.Run(0.1f);
        arena.Recycle(beast);
        beast.Transform.Position += Vector3.UnitX * 3;
        Game.WaitUntil(() => weapon.FlyingCount == 0);

        Assert.Equal(HEALTH, beast.Creature.Health);
        Assert.Same(floor.Transform, spear.Transform.Parent);
    }

    [Fact]
    public void A_victim_that_vanishes_at_once_leaves_no_spear_hanging()
    {
        var spear = Throw(arena.Spawn(Arena.Dummy.Speared() with { Health = 1 }, 0, 7));
        Game.WaitUntil(() => weapon.FlyingCount == 0);

        Assert.Equal([1], arena.Scores);
        AssertPooled(spear);
    }

    [Fact]
    public void A_spear_that_finds_no_ground_comes_home()
    {
        var beast = arena.Spawn(Beast, 0, 7);
        var spear = Throw(beast);
        beast.SceneObject.Destroy();
        floor.Destroy();

        Game.WaitUntil(() => weapon.FlyingCount == 0, 5);
        Game.Run(UNTIL_BACK_IN_POOL);

        AssertPooled(spear);
    }

    [Fact]
    public void A_dropped_spear_sticks_in_the_ground_nearby()
    {
        var spear = InHand;
        weapon.Drop();
        weapon.Drop();
        Assert.Equal(1, weapon.FlyingCount);
        Game.WaitUntil(() => weapon.FlyingCount == 0, 1);

        Assert.Same(floor.Transform, spear.Transform.Parent);
        Assert.InRange(Vector3.Distance(spear.Transform.Position, arena.Origin), 2, 3.5f);
    }

    [Fact]
    public void An_empty_pool_makes_another_spear_and_all_go_with_their_weapon()
    {
        var beast = arena.Spawn(Beast, 0, 7);
        var spears = Enumerable.Range(0, weapon.ammoPoolCount + 2).Select(_ => Throw(beast)).ToList();
        Assert.Equal(spears.Select((_, i) => $"{i}"), spears.Select(spear => spear.Name));
        Game.WaitUntil(() => weapon.FlyingCount < spears.Count);
        spears.Add(Throw(beast));

        weapon.SceneObject.Destroy();
        Game.Step();

        Assert.All(spears, spear => Assert.False(spear.Exists()));
        Game.Run(UNTIL_BACK_IN_POOL);
    }

    [Theory]
    [InlineData(WeaponState.ReadyToShoot, 0)]
    [InlineData(WeaponState.Reload, 1)]
    public void Only_an_unprepared_throw_minds_a_wall(WeaponState state, int thrown)
    {
        new SceneObject("Wall") { new BoxCollider { Size = new(9, 9, 1) } }
            .OnLayer(Layers.GROUND).At(arena.Origin + new Vector3(0, 0, 2)).Spawn();
        weapon.Atack(arena.Spawn(Beast, 0, 7).Get<RangeWeaponTarget>(), 0);
        weapon.CurrentWeaponState = state;

        Cues.OnShootTriggerEvent();

        Assert.Equal(thrown, weapon.FlyingCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void The_spread_scales_a_level_zone(float spread)
    {
        var zone = new ShotZoneInfo { radius = 2, offset = Vector3.UnitY };
        var points = Enumerable.Range(0, 200).Select(_ => zone.GetRandomPoint(Vector3.One, spread) - Vector3.One).ToList();

        Assert.All(points, point => Assert.Equal(1, point.Y));
        Assert.InRange(points.Max(point => point.Flat().Length()), 1.8f * spread, 2 * spread);
    }

    private SpearAmmo Throw(EnemyCreature enemy)
    {
        var spear = InHand;
        weapon.Atack(enemy.Get<RangeWeaponTarget>(), 0);
        Cues.OnShootTriggerEvent();
        Cues.OnReloadTriggerEvent();
        return spear;
    }

    private void AssertPooled(SpearAmmo spear) =>
        Assert.Equal((weapon.Transform, false), (spear.Transform.Parent, spear.SceneObject.IsActiveSelf));
}
