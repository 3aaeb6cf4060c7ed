using FinToFur.Game.Core.Flow;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Flashes an enemy's rim light when it loses health.</summary>
public sealed class GlowOnTakeDamageEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    private const int LOOPS_PER_FLASH = 2;

    internal GlowMaterialsInfo[] takeDamageGlowMaterialsInfo = [];
    internal GlowInfo takeDamageDefaultGlowInfo = new();

    /// <summary>The least time between two flashes.</summary>
    internal float takeDamageGlowDelay;

    private Creature creature = null!;
    private float currentGlowDelay = float.PositiveInfinity;
    private int healthAtLastFlash;

    public override void Initialize(EnemyCreature enemyCreature)
    {
        creature = enemyCreature.Creature;
        healthAtLastFlash = creature.MaxHealth;
    }

    public override void CreatureAttacked()
    {
        if (healthAtLastFlash <= 0 || creature.Health >= healthAtLastFlash || currentGlowDelay < takeDamageGlowDelay)
        {
            return;
        }

        healthAtLastFlash = creature.Health;
        currentGlowDelay = 0;
        Tweens.Complete(this);
        foreach (var slot in takeDamageGlowMaterialsInfo)
        {
            Flash(slot, slot.rewritedGlowInfo ?? takeDamageDefaultGlowInfo);
        }
    }

    protected override void Update() => currentGlowDelay += GameManager.DeltaTime;

    protected override void Destroyed() => Tweens.Complete(this);

    private void Flash(GlowMaterialsInfo slot, GlowInfo glow)
    {
        float startRim = slot.Material.GetFloat(PropertyNames.RIM_POWER);
        var startColor = slot.Material.GetColor(PropertyNames.RIM_COLOR);
        var timing = glow.takeDamageGlowAnimationInfo;
        Tweens.Between(0, 1, timing.duration, Light)
            .WithEase(timing.curve)
            .WithLoops(glow.recycleCount * LOOPS_PER_FLASH, LoopType.Yoyo)
            .WithId(this);

        void Light(float strength)
        {
            slot.renderer.Overrides.SetFloat(PropertyNames.RIM_POWER, Maths.Lerp(startRim, glow.targetRimValue, strength));
            slot.renderer.Overrides.SetColor(PropertyNames.RIM_COLOR, startColor.LerpTo(glow.targetColor, strength));
        }
    }
}
