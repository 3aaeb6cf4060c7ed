/*
 * A stone runs through four states: None, JumpUp, StoneIdle, JumpDown and back to None.
 * UpdateController starts the jump up when the player is near and pushes towards the centre, and a
 * new stick direction or the end of the level starts the jump down. PlayerHold takes the player
 * over for the whole stay and carries him along a spline for each jump; the completion of each
 * carry moves the state on. Interrupt cuts this short from any state when the stone is initialized
 * again, disabled or destroyed.
 */
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Stones;

/// <summary>A stone that the player jumps on by pushing towards it. He is safe there, and jumps off where the stick turns next.</summary>
public sealed class StoneJumpController : BaseGroundController
{
    public const string STONE_IDLE = "StoneIdle";
    public const string JUMP_UP = "JumpUp";
    public const string JUMP_DOWN = "JumpDown";

    private const float LEAST_DEFLECTION = 0.0001f;
    /// <summary>
    /// The heading given to JumpDown when the level ends, as no stick direction chooses one then.
    /// The player turns to 30 + 180 = 210.
    /// </summary>
    private const float LEVEL_END_ANGLE = 30;
    private const float HALF_TURN = 180;

    private static readonly int StoneIdleHash = Animator.Hash(STONE_IDLE);
    private static readonly int JumpUpHash = Animator.Hash(JUMP_UP);
    private static readonly int JumpDownHash = Animator.Hash(JUMP_DOWN);

    internal StoneJumpSettings defaultStoneJumpSettings = null!;
    internal List<StoneJumpSettings> overridenStoneJumpSettings = [];
    internal Transform centerStoneTransform = null!;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal float maxJoystickAndMonkeyAngleDistance = 30;
    /// <summary>
    /// The reach at scale 1; Started turns it into currentRadius, which is the one compared with
    /// distances.
    /// </summary>
    internal float radius;

    private readonly PlayerHold hold;
    private StoneJumpSettings currentStoneJumpSettings = null!;
    /// <summary>
    /// The player's height at take-off, reused as the landing height because the stone's top lies
    /// elsewhere.
    /// </summary>
    private float startYPosition;
    /// <summary>
    /// The last direction reported, laid on the ground plane. It stays in force between events, so
    /// a stick held still keeps counting as a push.
    /// </summary>
    private Vector3 currentJoyStickDirection;
    private float currentRadius;
    private bool isLevelEnded;

    public StoneJumpController() => hold = new(this);

    private StoneState currentStoneState;

    public StoneState State => currentStoneState;

    private Vector3 Center => centerStoneTransform.Position;

    public override void Initialize(Player player)
    {
        // Lets go of any player still held before the base class is given the new one.
        Interrupt();
        base.Initialize(player);
        isLevelEnded = false;
        // An entry matches by the prefab the player was made from; without a match the default
        // settings apply.
        var own = overridenStoneJumpSettings.Find(entry => entry.playerPrefab == player.PlayerPrefab);
        ChangeStoneJumpSettings(own ?? defaultStoneJumpSettings);
    }

    public void ChangeStoneJumpSettings(StoneJumpSettings newStoneJumpSettings) => currentStoneJumpSettings = newStoneJumpSettings;

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        var way = (Center - playerHeadPosition).Flat();
        // Height is left out of the distance, and both limits are strict: at a limit of 30, a push
        // 29 degrees off the centre starts a jump and one 30 degrees off does not.
        if (State == StoneState.None && way.Length() < currentRadius && IsPushed(currentJoyStickDirection)
            && currentJoyStickDirection.AngleTo(way) < maxJoystickAndMonkeyAngleDistance)
        {
            StartJump();
        }
    }

    public void StartJump()
    {
        // State, distance and stick are tested in UpdateController and not here, so a direct call
        // starts the jump from wherever the player stands.
        if (CurrentPlayer is not { } player || !player.Exists() || !PlayerHold.CanTake(player))
        {
            return;
        }

        var start = player.Transform.Position;
        float heading = CustomMath.YAngleBetweenPoints(start, Center);
        currentStoneState = StoneState.JumpUp;
        startYPosition = start.Y;
        hold.Lift(player);
        RotateSpline(currentStoneJumpSettings.jumpUpSpline, heading);
        // The first point is set after the rotation, which would otherwise swing it away from the
        // player's feet.
        currentStoneJumpSettings.jumpUpSpline.SetPoint(0, start);
        hold.Turn(player, heading, rotatePlayerAnimationInfo);
        player.SetTriggerHash(JumpUpHash);
        hold.Carry(player, currentStoneJumpSettings.jumpUpSpline, currentStoneJumpSettings.jumpUpAnimationInfo).WhenCompleted(() =>
        {
            currentStoneState = StoneState.StoneIdle;
            // The level may have ended in mid-air, when the event handler only set the flag
            // because the stone was not idle. The jump down is made up for here.
            if (isLevelEnded)
            {
                JumpDown(LEVEL_END_ANGLE);
            }
            else
            {
                player.SetTriggerHash(StoneIdleHash);
            }
        });
    }

    /// <param name="angle">The heading from where he will land back to the stone.</param>
    public void JumpDown(float angle)
    {
        if (hold.Held is not { } player || !player.Exists())
        {
            return;
        }

        var way = currentStoneJumpSettings.jumpDownSpline;
        // Leaving StoneIdle at once keeps further stick events from starting a second jump down.
        currentStoneState = StoneState.JumpDown;
        // The angle points back at the stone, so half a turn makes him face where he is going. A
        // push with heading 90 arrives reversed as 270, and 270 + 180 = 450 is 90 again.
        hold.Turn(player, angle + HALF_TURN, rotatePlayerAnimationInfo);
        RotateSpline(way, angle);
        way.SetPoint(0, player.Transform.Position);
        // Only the height of the last point changes; its place on the ground comes from the
        // rotated spline.
        way.SetPoint(^1, way.GetPoint(^1) with { Y = startYPosition });
        player.SetTriggerHash(JumpDownHash);
        hold.Carry(player, way, currentStoneJumpSettings.jumpDownAnimationInfo).WhenCompleted(() =>
        {
            player.Creature.StartWalkAnimations(player.Transform.Forward);
            hold.Land();
            // From here UpdateController may start the next jump, so the player has to be released
            // first.
            currentStoneState = StoneState.None;
        });
    }

    /// <summary>Swings a spline round the stone until the heading from its object to the centre is the new angle.</summary>
    public void RotateSpline(Spline splineComputer, float newAngle)
    {
        var swung = splineComputer.Transform;
        var offset = swung.Position - Center;
        // A spline lying right over the centre has no direction to it, so its own rotation stands
        // in for the heading.
        float heading = offset.Flat().IsZero() ? swung.EulerAngles.Y : CustomMath.YAngle(-offset);
        if (!Maths.Approximately(heading, newAngle))
        {
            // The offset turns by the difference in radians, which keeps its distance from the
            // centre. From heading 90 to a new angle of 30 the swing is 60 degrees.
            swung.Position = Center + offset.RotatePointByYAxis((heading - newAngle) * Maths.DEG_TO_RAD);
            swung.EulerAngles = swung.EulerAngles with { Y = newAngle };
        }
    }

    /// <summary>The base's hook is left out: a stone is never an aim.</summary>
    protected override void Created()
    {
        // These events are static, so Destroyed must unsubscribe from both, or they would go on
        // calling a destroyed stone.
        GameWindow.OnJoystick += GameWindow_OnJoystick;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
    }

    /// <summary>
    /// Until this runs currentRadius is 0 and no distance is below it, so no jump can start. Only
    /// the X scale is used.
    /// </summary>
    protected override void Started() => currentRadius = radius * Transform.LocalScale.X;

    protected override void Disabled() => Interrupt();

    protected override void Destroyed()
    {
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Interrupt();
    }

    private static bool IsPushed(Vector3 stick) => stick.Length() > LEAST_DEFLECTION;

    private void Interrupt()
    {
        hold.Interrupt();
        currentStoneState = StoneState.None;
    }

    private void GameWindow_OnJoystick(Vector2 joystickDirection)
    {
        var direction = joystickDirection.OnGround();
        // The direction must differ from the last one, so holding the stick that brought him up
        // does not throw him off. Letting go is not a push either, and he stays.
        if (State == StoneState.StoneIdle && IsPushed(direction) && direction != currentJoyStickDirection && !PlayerHold.IsLevelWon)
        {
            JumpDown(CustomMath.YAngle(-direction));
        }

        // Stored after the comparison above, which needs the previous direction.
        currentJoyStickDirection = direction;
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo endedLevelInfo)
    {
        // Set in every state, because a jump up still under way reads it when it completes.
        isLevelEnded = true;
        if (State == StoneState.StoneIdle)
        {
            JumpDown(LEVEL_END_ANGLE);
        }
    }
}
