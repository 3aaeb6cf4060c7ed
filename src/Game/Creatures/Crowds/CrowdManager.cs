/*
 * Ties the pawns to the creature's health and to the course of the level, while the roster lists
 * them, the formation places them and the reinforcements bring them back. SpawnPawns makes them
 * carried, and SetDown lets them run, at once or after a swap of bodies; the end of a level picks
 * them up again. A drop in health kills pawns one by one, and when their places are freed the
 * reinforcement timer starts.
 */
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;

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
    /// <summary>
    /// The least wait before a batch; it is held back further while the number of living pawns
    /// differs from the health.
    /// </summary>
    internal float reinforceTime;
    internal int reinforcePawnsCount = 1;
    internal CrowdPawn reinforceCrowdPawnPrefab = null!;
    internal PawnInfo reinforcePawinInfo = new();

    private readonly CrowdRoster roster = new();
    private readonly CrowdLookout lookout = new();
    private readonly CrowdFormation formation;
    private readonly CrowdReinforcements reinforcements;
    /// <summary>
    /// A tween id apart from this object's own, so that a new loss can restart the wait for free
    /// places without killing a pending SetDown.
    /// </summary>
    private readonly object delayPawnsDelete = new();
    /// <summary>
    /// The health after the last change, not below 0. The next change is measured against it to
    /// find how many pawns must fall.
    /// </summary>
    private int currentHealth;

    public CrowdManager()
    {
        formation = new CrowdFormation(this, roster);
        reinforcements = new CrowdReinforcements(this, roster, formation);
    }

    /// <summary>The living, and the fallen whose places are not yet free.</summary>
    public IReadOnlyList<CrowdPawn> Pawns => roster.Pawns;

    public void SpawnPawns()
    {
        // Must come first: a SetDown still pending from an earlier spawn would release the new
        // pawns too early, and a second one would subscribe to the joystick twice.
        StopWaiting();
        roster.DestroyAll();
        lookout.ForgetAttacker();
        currentHealth = creature.MaxHealth;
        formation.Muster(currentHealth);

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
        // Nobody falls for a null pawn or for one already dead, so a loss that finds no living
        // pawn passes without effect.
        if (pawn is not { IsKilled: false })
        {
            return;
        }

        var victim = roster.VictimInPlaceOf(pawn);
        victim.Kill(lookout.Attacker?.AtackForce ?? victim.Transform.TransformDirection(unknownAtackForce));
        roster.Mourn(victim);
        var shrinking = victim.ScaleDownTransform.TweenScale(Vector3.Zero, scaleDeadBodyAnimatioinInfo.duration);
        scaleDeadBodyAnimatioinInfo.Setup(shrinking, this).WhenCompleted(() => victim.SceneObject.SetActive(false));

        // Each loss starts the wait anew, so places are freed together: with a delay of 2 seconds,
        // losses at 0 and 1.5 free both at 3.5.
        Tweens.Kill(delayPawnsDelete);
        // The count still includes the victim, so at 1 no survivor is left to move up and there is
        // nothing to wait for.
        if (Pawns.Count > 1)
        {
            Tweens.Delay(delayToSwitchPositions, CloseRanks).WithId(delayPawnsDelete);
        }
        else
        {
            CloseRanks();
        }
    }

    protected override void Created()
    {
        lookout.Listen();
        Level.OnRestart += Level_OnRestart;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        Player.OnDown += Player_OnDown;
        Player.OnUp += Player_OnUp;
        creature.OnHealthChanged += Creature_OnHealthChanged;
    }

    protected override void Started()
    {
        // A level can be left before its first frame.
        if (!formation.IsCarried)
        {
            SpawnPawns();
        }
    }

    protected override void Update() => reinforcements.Tick(GameManager.DeltaTime);

    protected override void PhysicsStep() => formation.Step();

    protected override void Destroyed()
    {
        lookout.StopListening();
        Level.OnRestart -= Level_OnRestart;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Player.OnDown -= Player_OnDown;
        Player.OnUp -= Player_OnUp;
        creature.OnHealthChanged -= Creature_OnHealthChanged;
        StopWaiting();
        // Released pawns hang beside the player, not under it, so they would outlive it if they
        // were not destroyed here.
        roster.DestroyAll();
    }

    private void SetDown()
    {
        formation.SetDown();
        // Pawns are mustered with their attack off, and it stays off until the first push of the
        // joystick.
        GameWindow.OnJoystick += GameWindow_OnJoystick;
    }

    private void PickUp()
    {
        // This also drops the wait that would have freed the places of the fallen, which is why
        // they are destroyed next.
        StopWaiting();
        roster.DestroyFallen();
        PawnData.rangeWeaponTargets.Clear();
        formation.PickUp();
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
        PawnData.rangeWeaponTargets.Clear();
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

    private void Player_OnDown() => roster.ForEachLiving(static pawn => pawn.EnableColliders(false));

    private void Player_OnUp() => roster.ForEachLiving(pawn => pawn.EnableColliders(!formation.IsCarried));

    private void Creature_OnHealthChanged(int newHealth)
    {
        // From 5 to -2 gives 5 losses and leaves 0. A gain from 3 to 4 gives -1, which raises the
        // stored health to 4 and skips the loop.
        int losses = currentHealth - Math.Max(newHealth, 0);
        currentHealth -= losses;
        var threat = (lookout.Attacker ?? creature).Transform.Position;
        for (int i = 0; i < losses; i++)
        {
            // The nearest pawn is looked up again for each loss, since the one before has just
            // fallen.
            KillOnePawn(GetClosestPawn(threat));
        }
    }
}
