using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Makes the player a crowd: one pawn for each point of health, running after it in formation.</summary>
public sealed class CrowdManager : Component
{
    private const float AFTER_SWAP_SECONDS = 0.01f;

    /// <summary>The formations for one pawn, for two, and so on.</summary>
    internal List<PawnsPointsList> points = [];

    internal CrowdPawn crowdPawnPrefab = null!;
    internal PawnInfo defaultPawnInfo = new();
    internal Creature creature = null!;

    /// <summary>From the last loss until the places of the fallen are free.</summary>
    internal float delayToSwitchPositions;

    internal AnimationInfo scaleDeadBodyAnimatioinInfo = new();

    /// <summary>The push, in the pawn's own space, on one that falls to an unknown attacker.</summary>
    internal Vector3 unknownAtackForce = -Vector3.UnitZ;

    internal bool isNeedRewriteReinforcePawnInfo;
    internal float reinforceTime;
    internal int reinforcePawnsCount = 1;
    internal CrowdPawn reinforceCrowdPawnPrefab = null!;
    internal PawnInfo reinforcePawinInfo = new();

    private readonly CrowdRoster roster = new();
    private readonly CrowdReinforcements reinforcements;
    private readonly object delayPawnsDelete = new();
    private WeaponTarget? atackNowCreature;
    private int currentHealth;

    /// <summary>The pawns hang under the player, to grow or shrink with it in a swap of bodies.</summary>
    private bool isCarrying;

    public CrowdManager() => reinforcements = new CrowdReinforcements(this, roster);

    /// <summary>The living, and the fallen whose places are not yet free.</summary>
    public IReadOnlyList<CrowdPawn> Pawns => roster.Pawns;

    public void SpawnPawns()
    {
        StopWaiting();
        roster.DestroyAll();
        atackNowCreature = null;
        currentHealth = creature.MaxHealth;
        isCarrying = true;
        foreach (var point in FormationOf(currentHealth).pawnsPoints.Take(currentHealth))
        {
            Spawn(point);
        }

        // On the swap's own clock, or a pause would set them down before they have grown.
        var transition = LevelTransitionController.Instance;
        if (transition.PreviousPlayer != null)
        {
            Tweens.Wait(transition.FullTransitionTime + AFTER_SWAP_SECONDS, SetDown).WithId(this);
        }
        else
        {
            SetDown();
        }
    }

    public void AddPawn(CrowdPawn pawn) => roster.Add(pawn);

    public CrowdPawn? GetClosestPawn(Vector3 position) => roster.ClosestTo(position);

    public void ReinforcePawn() => reinforcements.SendBatch();

    public void KillOnePawn(CrowdPawn? pawn)
    {
        if (pawn is not { IsKilled: false })
        {
            return;
        }

        var victim = roster.VictimInPlaceOf(pawn);
        victim.Kill(atackNowCreature.Exists()
            ? atackNowCreature.Creature.AtackForce
            : victim.Transform.TransformDirection(unknownAtackForce));
        roster.Mourn(victim);
        var shrinking = victim.ScaleDownTransform.TweenScale(Vector3.Zero, scaleDeadBodyAnimatioinInfo.duration);
        scaleDeadBodyAnimatioinInfo.Setup(shrinking, this).WhenCompleted(() => victim.SceneObject.SetActive(false));

        Tweens.Kill(delayPawnsDelete);
        if (Pawns.Count > 1)
        {
            Tweens.Delay(delayToSwitchPositions, CloseRanks).WithId(delayPawnsDelete);
        }
        else
        {
            CloseRanks();
        }
    }

    /// <summary>Makes a pawn outside the player, whose scale may be nothing just now: its joints are measured as it is made.</summary>
    internal CrowdPawn Enlist(CrowdPawn template, PawnInfo info)
    {
        var pawn = template.Instantiate();
        pawn.SetupPawnInfo(info);
        pawn.SetAnimationDelayTime(defaultPawnInfo.RandomAnimationDelay(Pawns.Count));
        AddPawn(pawn);
        return pawn;
    }

    /// <summary>Lets a pawn run by itself, beside the player.</summary>
    internal void Release(CrowdPawn pawn)
    {
        pawn.Transform.SetParent(Transform.Parent);
        pawn.Transform.LocalScale = Vector3.One;
        pawn.FixJoints();
        pawn.SetCarried(false);
        pawn.EnableColliders(true);
    }

    protected override void Created()
    {
        RangeWeaponTarget.OnVisible += RangeWeaponTarget_OnVisible;
        RangeWeaponTarget.OnInvisible += RangeWeaponTarget_OnInvisible;
        Level.OnRestart += Level_OnRestart;
        Level.OnDestroyingPlayer += PickUp;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        EnemySpawner.OnEnemyCollision += EnemySpawner_OnEnemyCollision;
        Player.OnDown += Player_OnDown;
        Player.OnUp += Player_OnUp;
        creature.OnHealthChanged += Creature_OnHealthChanged;
        creature.OnVisibleChanged += Creature_OnVisibleChanged;
        creature.OnFinishPose += Creature_OnFinishPose;
    }

    protected override void Started()
    {
        // A level can be left before its first frame.
        if (!isCarrying)
        {
            SpawnPawns();
        }
    }

    protected override void Update() => reinforcements.Tick(GameManager.DeltaTime);

    protected override void PhysicsStep()
    {
        if (isCarrying)
        {
            return;
        }

        var formation = FormationOf(roster.LivingCount);
        for (int i = 0, slot = 0; i < Pawns.Count && slot < formation.pawnsPoints.Count; i++)
        {
            if (Pawns[i] is { IsKilled: false } pawn)
            {
                pawn.Move((Transform.Position + formation.OffsetOf(slot++, Transform.Forward)) with { Y = pawn.Transform.Position.Y });
            }
        }
    }

    protected override void Destroyed()
    {
        RangeWeaponTarget.OnVisible -= RangeWeaponTarget_OnVisible;
        RangeWeaponTarget.OnInvisible -= RangeWeaponTarget_OnInvisible;
        Level.OnRestart -= Level_OnRestart;
        Level.OnDestroyingPlayer -= PickUp;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        EnemySpawner.OnEnemyCollision -= EnemySpawner_OnEnemyCollision;
        Player.OnDown -= Player_OnDown;
        Player.OnUp -= Player_OnUp;
        creature.OnHealthChanged -= Creature_OnHealthChanged;
        creature.OnVisibleChanged -= Creature_OnVisibleChanged;
        creature.OnFinishPose -= Creature_OnFinishPose;
        StopWaiting();
        roster.DestroyAll();
    }

    private static void RangeWeaponTarget_OnVisible(WeaponTarget target) => PawnData.RangeWeaponTargets.TryAdd(target.Transform, target);

    private static void RangeWeaponTarget_OnInvisible(WeaponTarget target) => PawnData.RangeWeaponTargets.Remove(target.Transform);

    private PawnsPointsList FormationOf(int count) => points[Math.Clamp(count - 1, 0, points.Count - 1)];

    private void Spawn(CrowdPoint point)
    {
        var pawn = point is { isNeedOverwritePawn: true, crowdPawnPrefab: { } own }
            ? Enlist(own, point.newPawnInfo)
            : Enlist(crowdPawnPrefab, defaultPawnInfo);
        pawn.EnableColliders(false);
        pawn.EnableAtack(false);
        pawn.SetCarried(true);
        pawn.Transform.SetParent(Transform, keepWorldPose: false);
        pawn.Transform.LocalPosition = Transform.InverseTransformDirection(point.offsetFromMain with { Y = -Transform.Position.Y });
        if (point.isMainHunter)
        {
            roster.MainHunter = pawn;
        }
    }

    private void SetDown()
    {
        isCarrying = false;
        roster.ForEachLiving(Release);
        GameWindow.OnJoystick += GameWindow_OnJoystick;
    }

    private void PickUp()
    {
        StopWaiting();
        roster.DestroyFallen();
        PawnData.RangeWeaponTargets.Clear();
        if (isCarrying)
        {
            return;
        }

        isCarrying = true;
        roster.ForEachLiving(pawn =>
        {
            pawn.EnableAtack(false);
            pawn.EnableColliders(false);
            pawn.SetCarried(true);
            pawn.Transform.SetParent(Transform);
        });
    }

    private void StopWaiting()
    {
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
        reinforcements.Cancel();
        Tweens.Kill(this);
        Tweens.Kill(delayPawnsDelete);
    }

    private void CloseRanks()
    {
        roster.FreePlacesOfFallen();
        reinforcements.Call();
    }

    private void Level_OnRestart()
    {
        SpawnPawns();
        PawnData.RangeWeaponTargets.Clear();
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo info) => PickUp();

    private void GameWindow_OnJoystick(Vector2 direction)
    {
        if (direction != Vector2.Zero)
        {
            GameWindow.OnJoystick -= GameWindow_OnJoystick;
            roster.ForEachLiving(static pawn => pawn.EnableAtack(true));
        }
    }

    private void EnemySpawner_OnEnemyCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        if (hitter.IsPlayer && PawnData.RangeWeaponTargets.TryGetValue(enemy.Transform, out var target))
        {
            atackNowCreature = target;
        }
    }

    private void Player_OnDown() => roster.ForEachLiving(static pawn => pawn.EnableColliders(false));

    private void Player_OnUp() => roster.ForEachLiving(pawn => pawn.EnableColliders(!isCarrying));

    private void Creature_OnHealthChanged(int newHealth)
    {
        int losses = currentHealth - Math.Max(newHealth, 0);
        currentHealth -= losses;
        var threat = (atackNowCreature.Exists() ? atackNowCreature.Transform : Transform).Position;
        for (int i = 0; i < losses; i++)
        {
            KillOnePawn(GetClosestPawn(threat));
        }
    }

    private void Creature_OnVisibleChanged() => roster.ForEachLiving(pawn => pawn.SetVisible(creature.IsVisible));

    private void Creature_OnFinishPose()
    {
        Tweens.Kill(delayPawnsDelete);
        reinforcements.Cancel();
        roster.ForEachLiving(pawn => pawn.Cheer(Transform));
    }
}
