/*
 * Runs a tree through one interaction at a time, with currentTreeState as the gate: only None lets
 * UpdateController begin. A climb goes through Climbs, Climbed and ClimbDown back to None, so the
 * tree can be climbed again, while a shake or a break ends in a state that only Initialize clears.
 * PlayerHold takes, turns, carries and frees the player, and timed callbacks do the rest.
 * Initialize must be followed by an AfterUpdate with a living player before the tree responds.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Trees;

/// <summary>A tree with fruit. A player who pushes against it breaks it if he can, else shakes it if he can, else climbs it.</summary>
public sealed class TreeController : BaseGroundController
{
    public const string CLIMB = "Climb";
    public const string CLIMB_IDLE = "ClimbIdle";
    public const string CLIMB_DOWN = "ClimbDown";
    public const string SHAKE_TREE = "Shake";
    public const string BREAK_TREE = "Break";

    private static readonly int ClimbId = Animator.Hash(CLIMB);
    private static readonly int ClimbIdleId = Animator.Hash(CLIMB_IDLE);
    private static readonly int ClimbDownId = Animator.Hash(CLIMB_DOWN);
    /// <summary>
    /// Sent to the player and to the tree's own animator alike, so both need a trigger of this
    /// name.
    /// </summary>
    private static readonly int ShakeId = Animator.Hash(SHAKE_TREE);
    private static readonly int BreakId = Animator.Hash(BREAK_TREE);

    internal Animator treeAnimator = null!;
    internal Transform treeTransform = null!;
    internal List<RigidBody> bananaBodies = [];
    internal float radiusForStartClimb;
    internal float radiusForStartShake;
    internal float maxJoystickAndMonkeyAngleDistance;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal TreeClimbingSettings defaultTreeClimbingSettings = null!;
    internal List<TreeClimbingSettings> overridenTreeClimbingSettings = [];
    internal float delayForShakeTree;
    internal float delayForBananaFall;
    internal float delayForEndShake;
    internal bool isNeedShakeParticle;
    internal float shakeParticleDelay;
    internal Transform? shakeParticleSpawnPoint;
    internal EffectHandler? shakeEffectPrefab;
    internal float delayForBreakTree;
    internal float delayForBreakTreeBananaFall;
    internal float delayForEndBreak;
    internal BreakingTreeConstroller? breakingTreeController;

    private readonly PlayerHold hold;

    // Where each fruit grows, recorded once, so that it can be hung back after a fall.
    private List<Transform?>? bananaParents;
    private List<Vector3> bananaLocalPositions = [];
    private List<Vector3> bananaLocalEulerAngles = [];
    private TreeClimbingSettings currentTreeClimbingSettings = null!;
    private Vector3 joystick;
    /// <summary>
    /// The reach for starting, already scaled by the tree's size; AfterUpdate sets it.
    /// </summary>
    private float radius;
    private bool isTreeInitialized;
    /// <summary>
    /// Remembers an end that comes during the way up, when nobody can be sent down yet.
    /// </summary>
    private bool isLevelEnded;

    public TreeController() => hold = new(this);

    private TreeState currentTreeState;

    public TreeState State => currentTreeState;

    private bool IsCarrying => State is TreeState.Climbs or TreeState.Climbed or TreeState.ClimbDown;

    public override void Initialize(Player player)
    {
        // Comes first, so that a player still held from the last use is dealt with before the new
        // one and the cleared state replace him.
        Interrupt();
        base.Initialize(player);
        isTreeInitialized = isLevelEnded = false;
        currentTreeState = TreeState.None;
        breakingTreeController?.Initialize(player);
        // The first entry for this player's prefab wins; without one, the default applies.
        currentTreeClimbingSettings = overridenTreeClimbingSettings.Find(entry => entry.playerPrefab == player.PlayerPrefab) ?? defaultTreeClimbingSettings;
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        if (!isTreeInitialized || State != TreeState.None || !IsPushedFrom(playerHeadPosition)
            || !CurrentPlayer.Exists() || !PlayerHold.CanTake(CurrentPlayer))
        {
            return;
        }

        if (CurrentPlayer.CanBreakTrees)
        {
            Break(CurrentPlayer);
        }
        else if (CurrentPlayer.CanShakeTrees)
        {
            Shake(CurrentPlayer);
        }
        else
        {
            Climb(CurrentPlayer);
        }
    }

    /// <summary>The base's hook is left out: a tree is never an aim.</summary>
    protected override void Created()
    {
        // Both events are static and outlive the tree, so Destroyed has to take these handlers off
        // again.
        GameWindow.OnJoystick += GameWindow_OnJoystick;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
    }

    /// <summary>A tile is moved after it is initialized, so the fruit goes back only at the end of that frame.</summary>
    protected override void AfterUpdate()
    {
        if (isTreeInitialized || !CurrentPlayer.Exists())
        {
            return;
        }

        // A tree scaled to 1.5 with a radius of 2 reacts from 3 away. A player who can break but
        // not shake gets the climbing radius.
        radius = Transform.LocalScale.X * (CurrentPlayer.CanShakeTrees ? radiusForStartShake : radiusForStartClimb);
        if (bananaParents == null)
        {
            // The first pass finds the fruit still hanging and records it; later passes hang it
            // back from that record.
            bananaParents = bananaBodies.ConvertAll(static body => body.Transform.Parent);
            bananaLocalPositions = bananaBodies.ConvertAll(static body => body.Transform.LocalPosition);
            bananaLocalEulerAngles = bananaBodies.ConvertAll(static body => body.Transform.LocalEulerAngles);
        }
        else
        {
            RegrowFruit(bananaParents);
        }
        isTreeInitialized = true;
    }

    protected override void Disabled() => Interrupt();

    protected override void Destroyed()
    {
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Interrupt();
    }

    private bool IsPushedFrom(Vector3 head)
    {
        // Height is dropped, so only the level distance and direction to the trunk count. A stick
        // at rest has no direction to compare and is ruled out first.
        var way = (treeTransform.Position - head).Flat();
        return joystick != Vector3.Zero && way.Length() <= radius && joystick.AngleTo(way) < maxJoystickAndMonkeyAngleDistance;
    }

    private void Climb(Player player)
    {
        hold.Lift(player);
        // The route starts at the player's position, so it is fitted after the lift and before the
        // carry.
        var way = currentTreeClimbingSettings.WayUp(treeTransform.Position, player.Transform.Position);
        Take(player, TreeState.Climbs, ClimbId);
        hold.Carry(player, way, currentTreeClimbingSettings.climbingAnimationInfo).WhenCompleted(() =>
        {
            currentTreeState = TreeState.Climbed;
            // The level may have ended on the way up. The event handler acts only in Climbed, so
            // the descent that it could not start begins here.
            if (isLevelEnded)
            {
                ClimbDown(player);
            }
            else
            {
                player.SetTriggerHash(ClimbIdleId);
            }
        });
    }

    private void ClimbDown(Player player)
    {
        currentTreeState = TreeState.ClimbDown;
        player.SetTriggerHash(ClimbDownId);
        // Both splines run from the ground to the top, so the way down is travelled backwards,
        // from 1 to 0.
        hold.Carry(player, currentTreeClimbingSettings.WayDown(), currentTreeClimbingSettings.climbingDownAnimationInfo, from: 1, to: 0).WhenCompleted(() =>
        {
            currentTreeState = TreeState.None;
            hold.Land();
            var body = player.Creature.Rigidbody;
            // Half a turn about the vertical reverses his heading, and he walks off in that new
            // direction.
            body.Rotation = Rotations.Euler(0, 180, 0) * body.Rotation;
            player.Creature.StartWalkAnimations(body.Rotation.Rotate(Vector3.UnitZ));
        });
    }

    private void Shake(Player player)
    {
        Take(player, TreeState.StartShake, ShakeId);
        // The delays all count from this moment, not from one another: with 1 for the fall and 3
        // for the end, the fruit drops two seconds before the player is freed.
        After(delayForBananaFall, DropFruit);
        if (isNeedShakeParticle)
        {
            After(shakeParticleDelay, PlayShakeEffect);
        }

        After(delayForShakeTree, () => treeAnimator.SetTrigger(ShakeId));
        After(delayForEndShake, () => Finish(player, TreeState.Shaken));
    }

    private void Break(Player player)
    {
        Take(player, TreeState.Breaking, BreakId);
        After(delayForBreakTreeBananaFall, DropFruit);
        // Without a breaking controller the fruit still falls and the player is still freed on
        // time.
        After(delayForBreakTree, () => breakingTreeController?.ForceBreakTree());
        After(delayForEndBreak, () => Finish(player, TreeState.Breaked));
    }

    private void Take(Player player, TreeState state, int trigger)
    {
        // Leaving None at once keeps the next UpdateController from starting a second interaction.
        currentTreeState = state;
        hold.Take(player);
        player.SetTriggerHash(trigger);
        float heading = CustomMath.YAngleBetweenPoints(player.Transform.Position, treeTransform.Position);
        hold.Turn(player, heading, rotatePlayerAnimationInfo);
    }

    private void After(float seconds, Action act) => Tweens.Wait(seconds, act).WithId(this);

    private void DropFruit()
    {
        // Until the places are recorded the fruit must stay put, or AfterUpdate would record where
        // it fell as where it grows.
        if (bananaParents == null)
        {
            return;
        }

        foreach (var body in bananaBodies)
        {
            body.IsKinematic = false;
            // Off its branch, the fruit no longer follows the branch's motion but still moves with
            // the tree.
            body.Transform.SetParent(Transform);
        }
    }

    private void RegrowFruit(List<Transform?> parents)
    {
        for (int i = 0; i < bananaBodies.Count; i++)
        {
            var body = bananaBodies[i];
            body.IsKinematic = true;
            // The parent goes first, since the recorded position and angles are relative to it.
            // Index i must mean the same fruit in all the lists, so bananaBodies must keep its
            // order once recorded.
            body.Transform.SetParent(parents[i]);
            body.Transform.LocalPosition = bananaLocalPositions[i];
            body.Transform.LocalEulerAngles = bananaLocalEulerAngles[i];
        }
    }

    private void PlayShakeEffect()
    {
        var effect = shakeEffectPrefab?.Instantiate();
        // Without a spawn point of its own, the effect plays at the tree's position.
        effect?.Transform.Position = (shakeParticleSpawnPoint ?? Transform).Position;
        effect?.PlayEffect();
    }

    private void Finish(Player player, TreeState state)
    {
        currentTreeState = state;
        // The hold is released even if the player is gone by now; only the walk needs him.
        hold.Free();
        if (player.Exists())
        {
            player.Creature.StartWalkAnimations(Transform.Forward);
        }
    }

    private void Interrupt()
    {
        hold.Interrupt();
        // Only a climb falls back to None here. A shake or a break keeps its state, so the tree
        // stays closed to a new start.
        if (IsCarrying)
        {
            currentTreeState = TreeState.None;
        }
    }

    private void GameWindow_OnJoystick(Vector2 direction)
    {
        var previous = joystick;
        joystick = direction.OnGround();
        // A stick held steady since the climb does not bring him down; the direction must change
        // to another that is not zero.
        if (State == TreeState.Climbed && joystick != Vector3.Zero && joystick != previous && hold.Held.Exists() && !PlayerHold.IsLevelWon)
        {
            ClimbDown(hold.Held);
        }
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo info)
    {
        isLevelEnded = true;
        if (State == TreeState.Climbed && hold.Held.Exists())
        {
            ClimbDown(hold.Held);
        }
    }
}
