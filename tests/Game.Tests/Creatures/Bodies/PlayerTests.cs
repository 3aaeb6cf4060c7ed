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
        var player = Hero(hero => hero.growth = new PlayerGrowth
        {
            minMaxSpeedMultiplier = new(1, 2),
            creaturesConsumedForMaxMultiplier = 4,
            timeForSpeedMultiplierToDecay = 1,
            timeOfSpeedMultiplierDecay = 0.5f,
            minMaxSizeMultiplier = new(1, 2),
            creaturesConsumedForMaxSize = 10,
        });

        foreach (float expected in (float[])[1.25f, 1.5f, 1.75f, 2, 2])
        {
            new SceneObject("Area") { new SphereCollider { IsTrigger = true } }.At(Sidelines.Spot).Spawn();
            game.Step(2);
            Assert.Equal(expected, player.Creature.SpeedMultiplier);
            player.IsCanChangeScale = false;
        }

        game.Run(1.6f);
        Assert.Equal(1, player.Creature.SpeedMultiplier);
        Near.Equal(new Vector3(1.1f), player.Transform.LocalScale);
    }

    [Fact]
    public void A_stronger_enemy_holds_the_player_until_it_has_flinched_and_takes_a_heart()
    {
        var player = Hero();

        player.HandleDifficultInteraction(LOSING, Sidelines.Foe(damage: 1), 0.5f, null, 0.2f);
        game.Run(0.4f);
        Assert.Equal(("Damage", 3), (player.Creature.Animator!.StateName, player.Creature.Health));
        Assert.False(player.Creature.IsMoveAndRotateEnabled);

        game.WaitUntil(() => player.Creature.IsMoveAndRotateEnabled);
        Assert.Equal((2, 0), (player.Creature.Health, ups));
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
        game.Run(2);

        Assert.Equal((3, true, 1, 1), (player.Creature.Health, player.Creature.IsMoveAndRotateEnabled, ups, callbacks));
    }

    [Fact]
    public void Eating_with_a_decaying_glow_cancels_neither_the_reveal_nor_the_blink()
    {
        var player = Hero(hero => hero.glow = new DecayingGlow { maxGlow = 1, timeForGlowToDecrease = 5 });
        player.Initialize(new() { amountOfFlashes = 3, durationOfFlash = 0.1f }, null);
        player.HandleDifficultInteraction(LOSING, Sidelines.Foe(damage: 1), 0.3f, null, 0);
        game.WaitUntil(() => player.Creature.Health == 2);
        bool hasBlinked = false;
        player.ShowDamageEffect(() => hasBlinked = true);
        game.Step(3);
        Assert.False(player.glowRenderer!.IsEnabled);

        player.HandleEasyInteraction(Sidelines.Foe(damage: 0));
        game.Run(0.5f);

        Assert.Equal((1, true, true), (ups, hasBlinked, player.glowRenderer.IsEnabled));
        Assert.True(player.glowRenderer.SharedMaterial.GetFloat(PlayerGlow.RIM_KEY) < DecayingGlow.MAX_RIM_VALUE);
    }

    [Fact]
    public void Two_lethal_touches_make_one_death_which_waits_for_the_hearts()
    {
        var player = Hero();
        var foe = Sidelines.Foe(damage: 3);
        player.Creature.SetupHealthBar();

        player.HandleEasyInteraction(foe);
        game.Run(0.3f);
        player.HandleEasyInteraction(foe);
        Assert.Equal(("Die", 3), (player.Creature.Animator!.StateName, player.Creature.Health));

        game.WaitUntil(() => player.Creature.Health == 0);
        Assert.Equal(0, restarts);
        game.Run(2);
        Assert.Equal((1, 0), (restarts, player.Creature.Health));
    }

    [Fact]
    public void An_invisible_player_gets_up_unhurt_from_a_lethal_touch()
    {
        var player = Hero();
        player.SetInvisible(this, true);
        player.SetInvisible(this, true);
        player.SetInvisible(this, false);

        player.HandleEasyInteraction(Sidelines.Foe(damage: 3));
        game.Run(2);

        Assert.Equal((3, 0, "Movement"), (player.Creature.Health, restarts, player.Creature.Animator!.StateName));
    }

    private Player Hero(Action<Player>? adjust = null)
    {
        var player = Sidelines.Hero(adjust);
        player.OnNeedRestart += () => restarts++;
        return player;
    }
}
