using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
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

    private const float LANDING_SECONDS = 0.05f;

    private static readonly int ClimbId = Animator.Hash(CLIMB);
    private static readonly int ClimbIdleId = Animator.Hash(CLIMB_IDLE);
    private static readonly int ClimbDownId = Animator.Hash(CLIMB_DOWN);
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
    internal float delayForBreakTreeBananaFall;
    internal float delayForEndBreak;

    private List<HangingFruit>? fruit;
    private TreeClimbingSettings climbing = null!;
    private Vector3 joystick;
    private float radius;
    private bool isTreeInitialized;
    private bool isLevelEnded;
    private Player? held;

    public TreeState State { get; private set; }

    private bool IsCarrying => State is TreeState.Climbs or TreeState.Climbed or TreeState.ClimbDown;

    private static bool IsLevelWon => LevelManager.IsInstanceExist && LevelManager.Instance.CurrentLevel is { IsCompleted: true };

    public override void Initialize(Player player)
    {
        Interrupt();
        base.Initialize(player);
        isTreeInitialized = isLevelEnded = false;
        State = TreeState.None;
        climbing = overridenTreeClimbingSettings.Find(entry => entry.playerPrefab == player.PlayerPrefab) ?? defaultTreeClimbingSettings;
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        // A player who can't move is dead, cheering, or held by something else.
        if (!isTreeInitialized || State != TreeState.None || !IsPushedFrom(playerHeadPosition)
            || !CurrentPlayer.Exists() || !CurrentPlayer.Creature.IsMoveAndRotateEnabled || IsLevelWon)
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

        radius = Transform.LocalScale.X * (CurrentPlayer.CanShakeTrees ? radiusForStartShake : radiusForStartClimb);
        fruit?.ForEach(static one => one.Regrow());
        fruit ??= bananaBodies.ConvertAll(static body => new HangingFruit(body));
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
        var way = (treeTransform.Position - head).Flat();
        return joystick != Vector3.Zero && way.Length() <= radius && joystick.AngleTo(way) < maxJoystickAndMonkeyAngleDistance;
    }

    private void Climb(Player player)
    {
        InvokePlayerEnter();
        CameraController.IsYFollowEnabled = false;
        var way = climbing.WayUp(treeTransform.Position, player.Transform.Position);
        Take(player, TreeState.Climbs, ClimbId);
        Carry(player, way, from: 0, to: 1, climbing.climbingAnimationInfo).WhenCompleted(() =>
        {
            State = TreeState.Climbed;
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
        State = TreeState.ClimbDown;
        player.SetTriggerHash(ClimbDownId);
        Carry(player, climbing.WayDown(), from: 1, to: 0, climbing.climbingDownAnimationInfo).WhenCompleted(() =>
        {
            After(LANDING_SECONDS, Free);
            EndClimb();
            var body = player.Creature.Rigidbody;
            body.Rotation = Rotations.Euler(0, 180, 0) * body.Rotation;
            player.Creature.StartWalkAnimations(body.Rotation.Rotate(Vector3.UnitZ));
        });
    }

    private void EndClimb()
    {
        State = TreeState.None;
        InvokePlayerExit();
        CameraController.IsYFollowEnabled = true;
    }

    private void Shake(Player player)
    {
        Take(player, TreeState.StartShake, ShakeId);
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
        After(delayForEndBreak, () => Finish(player, TreeState.Breaked));
    }

    private void Take(Player player, TreeState state, int trigger)
    {
        held = player;
        State = state;
        player.ChangeMovementState(false);
        player.SetTriggerHash(trigger);
        float heading = CustomMath.YAngleBetweenPoints(player.Transform.Position, treeTransform.Position);
        var turn = player.Creature.Rigidbody.TweenRotation(new(0, heading, 0), rotatePlayerAnimationInfo.duration);
        rotatePlayerAnimationInfo.Setup(turn, this);
    }

    private ValueTween<float> Carry(Player player, Spline way, float from, float to, AnimationInfo timing) => timing
        .Setup(Tweens.Between(from, to, timing.duration, along => player.MovePosition(way.Evaluate(along))), this)
        .WithTarget(player)
        .InPhysicsStep();

    private void After(float seconds, Action act) => Tweens.Wait(seconds, act).WithId(this);

    private void DropFruit() => fruit?.ForEach(one => one.Drop(Transform));

    private void PlayShakeEffect()
    {
        var effect = shakeEffectPrefab?.Instantiate();
        effect?.Transform.Position = (shakeParticleSpawnPoint ?? Transform).Position;
        effect?.PlayEffect();
    }

    private void Finish(Player player, TreeState state)
    {
        State = state;
        Free();
        if (player.Exists())
        {
            player.Creature.StartWalkAnimations(Transform.Forward);
        }
    }

    /// <summary>One who has died or won meanwhile stays as still as that left him.</summary>
    private void Free()
    {
        if (held.Exists() && held.Creature.Health > 0 && !IsLevelWon)
        {
            held.ChangeMovementState(true);
        }

        held = null;
    }

    /// <summary>Ends whatever is under way, and leaves the player on the ground.</summary>
    private void Interrupt()
    {
        Tweens.Kill(this);
        if (held.Exists())
        {
            held.Transform.Position = held.Transform.Position.Flat();
            held.Creature.StartWalkAnimations();
        }

        if (IsCarrying)
        {
            EndClimb();
        }

        Free();
    }

    private void GameWindow_OnJoystick(Vector2 direction)
    {
        var previous = joystick;
        joystick = direction.OnGround();
        if (State == TreeState.Climbed && joystick != Vector3.Zero && joystick != previous && held.Exists() && !IsLevelWon)
        {
            ClimbDown(held);
        }
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo info)
    {
        isLevelEnded = true;
        if (State == TreeState.Climbed && held.Exists())
        {
            ClimbDown(held);
        }
    }
}
