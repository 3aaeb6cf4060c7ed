/*
 * Plays a rim flash on each listed material slot when a hit leaves the enemy with less health than
 * at the last flash. Initialize sets that mark to full health, and Update runs the clock that
 * keeps flashes apart. The flashes share one tween id, so those still running are finished
 * together before new ones begin.
 */
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Flashes an enemy's rim light when it loses health.</summary>
public sealed class GlowOnTakeDamageEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    /// <summary>
    /// Up and back: a recycleCount of 3 gives 6 loops, and an even number ends at the resting
    /// light.
    /// </summary>
    private const int LOOPS_PER_FLASH = 2;

    internal GlowMaterialsInfo[] takeDamageGlowMaterialsInfo = [];
    internal GlowInfo takeDamageDefaultGlowInfo = new();

    /// <summary>The least time between two flashes.</summary>
    internal float takeDamageGlowDelay;

    private readonly object glowAnimationId = new();
    private Creature creature = null!;
    /// <summary>
    /// Infinity lets the first hit flash at once.
    /// </summary>
    private float currentGlowDelay = float.PositiveInfinity;

    /// <summary>At the last flash.</summary>
    private int currentHealth;

    public override void Initialize(EnemyCreature enemyCreature)
    {
        creature = enemyCreature.Creature;
        currentHealth = creature.MaxHealth;
    }

    public override void CreatureAttacked()
    {
        // A hit that comes too soon does not move the mark, so its loss still counts later: with
        // the mark at 10, a skipped hit to 8 and a next one to 7 compare 7 with 10.
        if (currentHealth <= 0 || creature.Health >= currentHealth || currentGlowDelay < takeDamageGlowDelay)
        {
            return;
        }

        currentHealth = creature.Health;
        currentGlowDelay = 0;
        // Completed, not killed: a flash cut off halfway would leave its half-lit values in the
        // overrides.
        Tweens.Complete(glowAnimationId);
        foreach (var slot in takeDamageGlowMaterialsInfo)
        {
            Flash(slot, slot.isNeedRewriteGlowInfo ? slot.rewritedGlowInfo : takeDamageDefaultGlowInfo);
        }
    }

    protected override void Update() => currentGlowDelay += GameManager.DeltaTime;

    protected override void Destroyed() => Tweens.Complete(glowAnimationId);

    private void Flash(GlowMaterialsInfo slot, GlowInfo glow)
    {
        // The resting values come from the shared material, which the flash never writes to; Light
        // writes to the renderer's overrides.
        float startRim = slot.Material.GetFloat(PropertyNames.RIM_POWER);
        var startColor = slot.Material.GetColor(PropertyNames.RIM_COLOR);
        var timing = glow.takeDamageGlowAnimationInfo;
        Tweens.Between(0, 1, timing.duration, Light)
            .WithEase(timing.curve)
            .WithLoops(glow.recycleCount * LOOPS_PER_FLASH, LoopType.Yoyo)
            .WithId(glowAnimationId);

        void Light(float strength)
        {
            slot.renderer.Overrides.SetFloat(PropertyNames.RIM_POWER, Maths.Lerp(startRim, glow.targetRimValue, strength));
            slot.renderer.Overrides.SetColor(PropertyNames.RIM_COLOR, startColor.LerpTo(glow.targetColor, strength));
        }
    }
}
