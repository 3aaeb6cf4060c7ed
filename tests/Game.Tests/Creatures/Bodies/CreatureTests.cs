/*
 * Checks a creature's movement, bite animation, health bar and borrowed model inside a running
 * first level. Sidelines.Body supplies a creature at a known spot, set up through a callback, and
 * the tests drive it directly and step the game. Positions, animator values, hearts and materials
 * are then compared with numbers worked out from the settings. The pooled model tests go through
 * ToggleRenderers, which borrows a model and gives it back.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Pooling;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Bodies;

public sealed class CreatureTests : IDisposable
{
    private const float FRAME = Time.FIXED_DELTA_TIME;

    private readonly Headless game = Headless.AtLevel(1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on either side of a wish length of 0.1. Below it the creature moves at its idle
    /// speed of 1 and does not turn; above it, it takes full speed and turns.
    /// </summary>
    [Theory]
    [InlineData(0.099f, 1, false)]
    [InlineData(0.101f, Sidelines.SPEED, true)]
    public void A_step_follows_the_old_facing_and_only_a_real_wish_turns(float wish, float speed, bool turns)
    {
        var body = Sidelines.Body(creature => creature.idleSpeed = 1);
        body.SlowDownRate = 0.25f;

        body.ChangeDirection(Vector3.UnitX * wish);

        // A slowdown of 0.25 leaves 0.75 of the speed. The path runs along Z in both rows, because
        // the step is taken with the facing from before the turn.
        Near.Equal(Sidelines.Spot + Vector3.UnitZ * 0.75f * FRAME * speed, body.Transform.Position);
        Assert.Equal(turns, body.Transform.Forward.X > 0);
    }

    [Fact]
    public void A_direction_kept_for_no_time_steers_exactly_one_frame()
    {
        var body = Sidelines.Body();

        // A duration of zero still yields one frame of movement, and the four steps after it must
        // add nothing.
        body.KeepMovingInDirection(Vector3.UnitZ, 0);
        game.Step(5);

        Near.Equal(Sidelines.Spot + Vector3.UnitZ * FRAME * Sidelines.SPEED, body.Transform.Position);
    }

    [Fact]
    public void Turning_through_south_keeps_the_lean_on_one_side_and_an_idle_wish_leaves_it_as_it_was()
    {
        var body = Sidelines.Body(creature => creature.SceneObject.Turned(yaw: 150));
        // The headings cross 180 degrees, where a signed angle jumps from positive to negative.
        // The turn itself goes on in one direction, so the lean must keep its sign and stay
        // between 1 and 3.
        for (float heading = 160; heading < 230; heading += 2)
        {
            body.ChangeDirection(Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ));
            game.Step();
            Assert.InRange(body.Animator!.GetFloat(Creature.ROTATION_KEY), 1, 3);
        }

        var lean = (body.Animator!.GetFloat(Creature.ROTATION_KEY), body.Animator.GetFloat(Creature.SPEED_KEY));
        var facing = body.Transform.Forward;
        for (int frame = 0; frame < 30; frame++)
        {
            // A wish of 0.05 is under the turning threshold. Repeated for 30 frames, it must
            // neither turn the body nor let the two animator values drift.
            body.ChangeDirection(Vector3.UnitX * 0.05f);
            game.Step();
        }

        Assert.Equal(lean, (body.Animator.GetFloat(Creature.ROTATION_KEY), body.Animator.GetFloat(Creature.SPEED_KEY)));
        Near.Equal(facing, body.Transform.Forward);
    }

    [Fact]
    public void A_physics_body_is_pushed_along_its_facing_and_halts_when_locked()
    {
        var body = Sidelines.Body(creature => (creature.movementType, creature.speed) = (MovementType.Physics, 3600));
        body.ChangeDirection(Vector3.UnitZ);
        game.Step();
        Near.Equal(Vector3.UnitZ, body.Rigidbody.Velocity, 0.01f);

        // The lock takes hold with the next ChangeDirection, which makes the body kinematic
        // instead of pushing it.
        body.IsMoveAndRotateEnabled = false;
        body.ChangeDirection(Vector3.UnitZ);
        Assert.Equal((80, true), ((int)body.Rigidbody.Constraints, body.Rigidbody.IsKinematic));

        body.IsMoveAndRotateEnabled = true;
        game.Step();
        Assert.Equal((84, false), ((int)body.Rigidbody.Constraints, body.Rigidbody.IsKinematic));
        // The speed from before the lock must not come back once the body is released.
        Near.Equal(Vector3.Zero, body.Rigidbody.Velocity);
    }

    [Fact]
    public void A_bite_asked_for_during_a_bite_ends_with_it()
    {
        var body = Sidelines.Body();
        int ended = 0;

        body.ShowInteractAnimation(InteractionAnimation.Attack, () => ended++);
        game.Run(0.2f);
        // Comes 0.2 s into the first bite. Its callback is called when that bite ends, so both
        // have run by 0.5 s and no second bite follows.
        body.ShowInteractAnimation(InteractionAnimation.Attack, () => ended++);
        Assert.Equal(0, ended);
        game.Run(0.3f);

        Assert.Equal((2, "Movement"), (ended, body.Animator!.StateName));
    }

    [Fact]
    public void A_first_hit_makes_a_full_row_of_hearts_and_then_takes_them_from_the_right()
    {
        var body = Sidelines.Body();
        // The first hit creates the bar. It starts with three hearts, left, middle and right,
        // although the health is already down to 1.
        body.Health = 1;
        var bar = (HeartsHealthBar)body.HealthBar!;
        int readies = 0;
        bar.OnHealthBarReady += () => readies++;
        Assert.Equal([-1, 0, 1], bar.FullHearts.Select(heart => MathF.Sign(heart.RectTransform.AnchoredPosition.X)));

        game.WaitUntil(() => bar.IsReady);
        Assert.Equal(2, readies);

        // Raising the health from 1 to 2 brings no heart back, so only the leftmost one stays.
        body.Health = 2;
        game.WaitUntil(() => bar.IsReady);
        Assert.Equal([true, false, false], bar.FullHearts.Select(heart => heart.SceneObject.IsActive));

        body.ResetHealthBar();
        // The reset restores the health to 3, and the step lets the removed bar disappear.
        game.Step();
        Assert.Equal((3, false), (body.Health, bar.Exists()));
    }

    /// <summary>A bar made again replaces the old one, or the old one would float on beside it.</summary>
    [Fact]
    public void A_bar_made_twice_leaves_one_bar()
    {
        var body = Sidelines.Body();
        int before = SceneLoader.FindAll<HealthBar>().Count;

        body.SetupHealthBar();
        body.SetupHealthBar();
        // A replaced bar is gone only after a step, so counting earlier could include both.
        game.Step();

        Assert.Equal(before + 1, SceneLoader.FindAll<HealthBar>().Count);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_lost_heart_breaks_with_its_effect_only_where_the_bar_has_it_switched_on(bool isEffectEnabled, int effects)
    {
        var body = Sidelines.Body();
        body.SetupHealthBar();
        var bar = (HeartsHealthBar)body.HealthBar!;
        // Set on this bar and not on its prefab, so it has to follow the setup.
        bar.isEffectEnabled = isEffectEnabled;
        int before = bar.GetAllInChildren<EffectHandler>().Count;

        // Health falls from 3 to 1, so two hearts break and two effects are expected when the
        // switch is on.
        body.Health = 1;
        game.WaitUntil(() => bar.IsReady);

        Assert.Equal(effects, bar.GetAllInChildren<EffectHandler>().Count - before);
    }

    [Fact]
    public void A_filled_bar_shows_a_coming_loss_and_goes_at_zero()
    {
        var body = Sidelines.Body(creature => (creature.health, creature.healthBarPrefab) = (10, HealthBars.Filled));
        body.SetupHealthBar();
        var bar = (FilledHealthBar)body.HealthBar!;

        // Only the display changes: the bar shows 5 of 10, a fill of 0.5, while the health itself
        // stays at 10.
        body.ForceHealthBarDamage(5);
        Assert.Equal((0.5f, "5", 10), (bar.fillImage.FillAmount, bar.text.Value, body.Health));

        // Health below zero must hide the bar just as zero does.
        body.Health = -1;
        Assert.False(bar.SceneObject.IsActive);
    }

    [Fact]
    public void A_pooled_model_wears_the_creatures_material_only_while_it_is_borrowed()
    {
        var model = new Template<CreatureVisualContainer>(() => Fish.Figure.Build().As(out var root).With(
            new CreatureVisualContainer { animator = root.Get<Animator>(), renderers = [root.Get<MeshRenderer>()!] }));
        var lender = new CreateVisualOnEnableComponent { containerObjectPrefab = model };
        // Lender and creature refer to each other, so they are joined in the callback, where the
        // creature is available.
        var body = Sidelines.Body(creature =>
        {
            lender.coinCreature = creature;
            creature.createVisualOnEnableComponent = creature.SceneObject.Add(lender);
        });
        var gold = new Material(Shading.Creature);
        // No model is worn yet, so the material has to be remembered and put on when one is
        // borrowed.
        body.SetMaterial(gold);

        body.ToggleRenderers(true);
        var borrowed = lender.Container!;
        Assert.Equal((gold, borrowed.animator), (borrowed.renderers[0].SharedMaterial, body.Animator));

        body.ToggleRenderers(false);
        // The model gets its own material back on return, or the next borrower would wear this
        // creature's gold.
        Assert.Same(Material.Creature, borrowed.renderers[0].SharedMaterial);
        Assert.False(borrowed.SceneObject.IsActive);
        // The animator belonged to the model, so the creature has none until it borrows again.
        Assert.Null(body.Animator);
    }

    /// <summary>The bite's end is heard from the animator of the model worn now, not from one that went back to the pool.</summary>
    [Fact]
    public void A_bite_ends_on_a_model_borrowed_anew()
    {
        var model = new Template<CreatureVisualContainer>(() => Fish.Figure.Build().As(out var root).With(
            new CreatureVisualContainer { animator = root.Get<Animator>(), renderers = [root.Get<MeshRenderer>()!] }));
        var lender = new CreateVisualOnEnableComponent { containerObjectPrefab = model };
        var body = Sidelines.Body(creature =>
        {
            lender.coinCreature = creature;
            creature.createVisualOnEnableComponent = creature.SceneObject.Add(lender);
            creature.hasAnimationBehaviourStates = true;
        });
        int ended = 0;
        body.ToggleRenderers(true);
        body.ShowInteractAnimation(InteractionAnimation.Attack, () => ended++);
        game.Run(0.6f);

        body.ToggleRenderers(false);
        // Takes the returned model out of the pool, which forces the creature to borrow a
        // different one.
        var first = PoolManager.Instance.GetObject(lender.containerObjectPrefab, null, Vector3.Zero);
        body.ToggleRenderers(true);
        Assert.NotSame(first, lender.Container);
        body.ShowInteractAnimation(InteractionAnimation.Attack, () => ended++);
        game.Run(0.6f);

        // The second bite counts only if its end was heard from the new model's animator.
        Assert.Equal(2, ended);
    }
}
