/*
 * Checks what eating, being hit and dying do to the player, with time advanced by hand in a
 * running first level. Hero creates a player through Sidelines and counts its restart requests,
 * while the constructor counts the static OnUp event. The tests start an interaction with a foe,
 * stop the clock at chosen moments and compare health, animation, movement and the rim colour that
 * Rim reads.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Players;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Bodies;

public sealed class PlayerTests : IDisposable
{
    private const InteractionDamageBalance LOSING = InteractionDamageBalance.EnemyIsStronger;

    private readonly Headless game = Headless.AtLevel(1);
    private int ups;
    private int restarts;

    public PlayerTests() => Player.OnUp += () => ups++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Any_trigger_grows_the_player_and_only_the_speed_decays()
    {
        var player = Hero(hero =>
        {
            hero.minMaxSpeedMultiplier = new(1, 2);
            hero.creaturesConsumedForMaxMultiplier = 4;
            hero.timeForSpeedMultiplierToDecay = 1;
            hero.timeOfSpeedMultiplierDecay = 0.5f;
            hero.minMaxSizeMultiplier = new(1, 2);
            hero.creaturesConsumedForMaxSize = 10;
        });

        // Four meals span the range from 1 to 2, so each adds 0.25, and the fifth stays at the
        // upper limit.
        foreach (float expected in (float[])[1.25f, 1.5f, 1.75f, 2, 2])
        {
            new SceneObject("Area") { new SphereCollider { IsTrigger = true } }.At(Sidelines.Spot).Spawn();
            game.Step(2);
            Assert.Equal(expected, player.Creature.SpeedMultiplier);
            // Locks the size after the first meal, so only one tenth of the way from 1 to 2 is
            // gained, a scale of 1.1.
            player.IsCanChangeScale = false;
        }

        // Outlasts the 1 s wait and the 0.5 s of decay, after which the speed is back at 1 while
        // the size remains.
        game.Run(1.6f);
        Assert.Equal(1, player.Creature.SpeedMultiplier);
        Near.Equal(new Vector3(1.1f), player.Transform.LocalScale);
    }

    [Fact]
    public void A_stronger_enemy_holds_the_player_until_it_has_flinched_and_takes_a_heart_and_only_then_glows_as_if_fed()
    {
        var player = Hero();
        var rim = Rim(player);

        player.HandleDifficultInteraction(LOSING, Sidelines.Foe(damage: 1), 0.5f, null, 0.2f);
        // Still inside the hold of 0.5 s: the flinch is playing, but no heart is lost and the rim
        // has not changed.
        game.Run(0.4f);
        Assert.Equal(("Damage", 3), (player.Creature.Animator!.StateName, player.Creature.Health));
        Assert.False(player.Creature.IsMoveAndRotateEnabled);
        Assert.Equal(rim, Rim(player));

        game.WaitUntil(() => player.Creature.IsMoveAndRotateEnabled);
        Assert.Equal((2, 0), (player.Creature.Health, ups));
        // Halfway through its duration the glow reaches its end colour. OnUp has not come when the
        // player is freed, only once the glow is over.
        game.Run(player.duration / 2);
        Near.Equal(player.endColorValue, Rim(player).Color);
        game.Run(0.6f);
        Assert.Equal((1, 0), (ups, restarts));
    }

    [Fact]
    public void A_hit_whose_enemy_vanishes_is_abandoned()
    {
        var player = Hero();
        var foe = Sidelines.Foe(damage: 1);
        int callbacks = 0;

        player.HandleDifficultInteraction(LOSING, foe, 5, () => callbacks++, 0.5f);
        foe.SceneObject.Destroy();
        // The hold was to last 5 s, so being free after 2 s shows that it was broken off. The
        // callback and OnUp still come once, and no heart is lost.
        game.Run(2);

        Assert.Equal((3, true, 1, 1), (player.Creature.Health, player.Creature.IsMoveAndRotateEnabled, ups, callbacks));
    }

    /// <summary>In the decaying mode a glow stops only tweens of its own: a cut blink would leave the body hidden.</summary>
    [Fact]
    public void Eating_with_a_decaying_glow_cancels_neither_the_reveal_nor_the_blink()
    {
        var player = Hero(hero => (hero.isDecayingGlow, hero.maxGlow, hero.timeForGlowToDecrease) = (true, 1, 5));
        player.Initialize(new() { amountOfFlashes = 3, durationOfFlash = 0.1f }, null);
        player.HandleDifficultInteraction(LOSING, Sidelines.Foe(damage: 1), 0.3f, null, 0);
        game.WaitUntil(() => player.Creature.Health == 2);
        bool hasBlinked = false;
        // The blink switches the renderer off and on, and calls back only if it is allowed to
        // finish.
        player.ShowDamageEffect(() => hasBlinked = true);
        game.Step(3);
        Assert.False(player.glowRenderer!.IsEnabled);

        // Eats while the body is hidden. If the glow stopped the blink here, the renderer would
        // stay off and the callback would never come.
        player.HandleEasyInteraction(Sidelines.Foe(damage: 0));
        game.Run(0.5f);

        Assert.Equal((1, true, true), (ups, hasBlinked, player.glowRenderer.IsEnabled));
        Assert.True(Rim(player).Power < Player.MAX_RIM_VALUE);
    }

    /// <summary>The second touch comes during the death throe; it must not bring a second death.</summary>
    [Fact]
    public void Two_lethal_touches_make_one_death_which_leaves_the_player_free_and_waits_for_the_hearts()
    {
        var player = Hero();
        // Damage of 3 equals the player's full health, so a single touch is lethal.
        var foe = Sidelines.Foe(damage: 3);
        player.Creature.SetupHealthBar();
        int effects = player.SceneObject.GetAllInChildren<EffectHandler>().Count;

        player.HandleEasyInteraction(foe);
        game.Run(0.3f);
        player.HandleEasyInteraction(foe);
        // During the death animation the health is still full and movement is not locked, so a
        // second touch can arrive and has to be ignored.
        Assert.Equal(("Die", 3, true), (player.Creature.Animator!.StateName, player.Creature.Health, player.Creature.IsMoveAndRotateEnabled));
        Assert.Equal(effects, player.SceneObject.GetAllInChildren<EffectHandler>().Count);

        game.WaitUntil(() => player.Creature.Health == 0);
        // Health reaches zero before the restart is requested, as the hearts still have to finish
        // breaking.
        Assert.Equal(0, restarts);
        game.Run(2);
        Assert.Equal((1, 0), (restarts, player.Creature.Health));
    }

    [Fact]
    public void A_lethal_touch_on_an_invisible_player_plays_the_death_and_the_glow_but_neither_hurts_nor_restarts_him()
    {
        var player = Hero();
        var rim = Rim(player);
        player.SetInvisible(this, true);
        player.SetInvisible(this, true);
        // Requests are counted even for the same holder: two to hide and one to show leave the
        // player invisible.
        player.SetInvisible(this, false);

        player.HandleEasyInteraction(Sidelines.Foe(damage: 3));
        // The harmful glow is at its end colour halfway through, and the rim must be back to its
        // first values when it is over.
        game.Run(player.harmfulDuration / 2);
        Assert.Equal("Die", player.Creature.Animator!.StateName);
        Near.Equal(player.harmfulEndColorValue, Rim(player).Color);
        game.Run(2);

        Assert.Equal((3, 0, rim), (player.Creature.Health, restarts, Rim(player)));
    }

    /// <summary>
    /// Reads colour and power from the renderer's shared material, so values taken before and after
    /// a glow can be compared as one pair.
    /// </summary>
    private static (Color Color, float Power) Rim(Player player)
    {
        var material = player.glowRenderer!.SharedMaterial;
        return (material.GetColor(Player.RIM_COLOR_KEY), material.GetFloat(Player.RIM_KEY));
    }

    private Player Hero(Action<Player>? adjust = null)
    {
        var player = Sidelines.Hero(adjust);
        // This event belongs to the single player, so it is hooked up here and not in the
        // constructor with OnUp.
        player.OnNeedRestart += () => restarts++;
        return player;
    }
}
