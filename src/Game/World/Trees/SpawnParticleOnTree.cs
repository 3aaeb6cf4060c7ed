/*
 * Spawns particle effects at a plant's twigs while three conditions hold: the player is of a kind
 * that has the needed creature type, stands within the trigger radius, and is pushing the
 * joystick. UpdateController switches shedding on and off by distance, the joystick event stores
 * the latest direction, and Update compares each twig's height with its measured rest height.
 * Those rest heights are world positions, so they are measured a moment after the plant is enabled
 * or initialized.
 */
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Trees;

/// <summary>Sheds particles from the twigs of a plant while they sway, and a player of the right kind is pushing on nearby.</summary>
public sealed class SpawnParticleOnTree : BaseGroundController
{
    private const float START_POSITION_DELAY_DETECT = 0.1f;

    internal ParticleSpawnInfo defaultParticleSpawnInfo = null!;

    /// <summary>
    /// World positions, index for index with the spawn points; empty until the first measurement,
    /// which keeps Update's loop idle.
    /// </summary>
    private Vector3[] spawnPointsStartPositions = [];
    private Tween? recalculateStartPointOnEnableTween;
    private bool canSpawnParticles;
    private bool isNeedSpawnParticle;
    private Vector3 joyStickDirection;
    private ParticleSpawnInfo currentParticleSpawnInfo = null!;
    private float sqrTriggerRadius;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        StopParticleSpawn();
        joyStickDirection = Vector3.Zero;
        currentParticleSpawnInfo = defaultParticleSpawnInfo;
        // Squared once here so that the distance test needs no root: a radius of 3 gives 9, and a
        // flat offset of (2, 2) gives 8, which is inside.
        sqrTriggerRadius = currentParticleSpawnInfo.triggerRadius * currentParticleSpawnInfo.triggerRadius;
        isNeedSpawnParticle = player.Creature.TryGetCreatureType<SpawnParticleOnTreesCreatureType>() != null;
        // Removed before it is added, because Initialize can run again on a reused plant and a
        // second subscription would call the handler twice.
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
        if (isNeedSpawnParticle)
        {
            GameWindow.OnJoystick += GameWindow_OnJoystick;
        }

        // A tile may be placed without ever having been switched off.
        MeasureRestSoon();
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        if ((playerHeadPosition - Transform.Position).Flat().LengthSquared() <= sqrTriggerRadius)
        {
            StartParticleSpawn();
        }
        else
        {
            StopParticleSpawn();
        }
    }

    public void StartParticleSpawn()
    {
        // UpdateController calls this on each update in range, so only the change from off to on
        // may rewind; otherwise the timers would never run out.
        if (canSpawnParticles || !isNeedSpawnParticle)
        {
            return;
        }

        canSpawnParticles = true;
        foreach (var twig in currentParticleSpawnInfo.spawnParticlePoints)
        {
            Rewind(twig);
        }
    }

    public void StopParticleSpawn() => canSpawnParticles = false;

    public bool TrySpawnParticles(ParticleSpawnPoint spawnPoint, Vector3 startPoint)
    {
        // The bend counts in both directions: with a threshold of 0.2, a twig resting at 1.0 sheds
        // above 1.2 or below 0.8, but not at exactly either.
        float threshold = spawnPoint.isNeedRewriteYOffset ? spawnPoint.maxYOffset : currentParticleSpawnInfo.maxYOffset;
        if (MathF.Abs(startPoint.Y - spawnPoint.point.Position.Y) <= threshold)
        {
            return false;
        }

        currentParticleSpawnInfo.particlePrefab.Instantiate(spawnPoint.point).PlayEffect();
        return true;
    }

    protected override void Created()
    {
        base.Created();
        currentParticleSpawnInfo = defaultParticleSpawnInfo;
    }

    protected override void Enabled() => MeasureRestSoon();

    protected override void Update()
    {
        for (int i = 0; canSpawnParticles && i < spawnPointsStartPositions.Length; i++)
        {
            var twig = currentParticleSpawnInfo.spawnParticlePoints[i];
            twig.Elapsed += Time.DeltaTime;
            // Time runs on while the stick is idle, so a twig whose delay has passed can shed as
            // soon as pushing resumes. A failed try leaves the timer alone and is repeated next
            // frame.
            if (twig.Elapsed > twig.Delay && joyStickDirection != Vector3.Zero && TrySpawnParticles(twig, spawnPointsStartPositions[i]))
            {
                Rewind(twig);
            }
        }
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
    }

    private void Rewind(ParticleSpawnPoint twig) => (twig.Elapsed, twig.Delay) = (0, currentParticleSpawnInfo.delayBetweenSpawnEffect.RandomValue());

    private void MeasureRestSoon()
    {
        // One tween is made and then restarted, so Enabled and Initialize in quick succession
        // restart the same countdown.
        recalculateStartPointOnEnableTween ??= Tweens.Delay(START_POSITION_DELAY_DETECT, MeasureRest).WithId(this);
        recalculateStartPointOnEnableTween.Restart();
    }

    private void MeasureRest()
    {
        Array.Resize(ref spawnPointsStartPositions, currentParticleSpawnInfo.spawnParticlePoints.Length);
        for (int i = 0; i < spawnPointsStartPositions.Length; i++)
        {
            spawnPointsStartPositions[i] = currentParticleSpawnInfo.spawnParticlePoints[i].point.Position;
        }
    }

    private void GameWindow_OnJoystick(Vector2 direction) => joyStickDirection = new(direction.X, 0, direction.Y);
}
