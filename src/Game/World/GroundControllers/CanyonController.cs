using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.GroundControllers;

/// <summary>A crossing: a player who comes near either end is carried along a path to just beyond the other.</summary>
public sealed class CanyonController : BaseGroundController
{
    /// <summary>So near the end of the path the point to face is under his feet, and he no longer turns.</summary>
    private const float STRAIGHT_FINISH = 0.05f;

    internal float addedFactorForRotation = 0.1f;
    internal float rotatePlayerSpeed = 10;
    internal AnimationInfo movePlayerAnimationInfo = new();
    internal Transform firstPoint = null!;
    internal Transform secondPoint = null!;
    internal Spline splineComputer = null!;
    internal float zOffsetForEndMove;

    /// <summary>Less than half the distance between the ends.</summary>
    internal float radiusForStartMove;

    private Vector3 firstPointPosition;
    private Vector3 secondPointPosition;
    private Vector3? exitPosition;
    private bool isCanyonInitialized;
    private bool isPlayerInCanyon;
    private Vector3 landing;

    public bool IsPlayerInCanyon => isPlayerInCanyon;

    private bool HasTileMoved => Vector3.Distance(firstPoint.Position.Flat(), firstPointPosition) > radiusForStartMove;

    public override void Initialize(Player player)
    {
        BreakOffRide();
        base.Initialize(player);
        isCanyonInitialized = false;
    }

    public override void UpdateController(Vector3 playerHeadPosition)
    {
        if (IsPlayerInCanyon || !isCanyonInitialized || !CurrentPlayer.Exists() || PlayerHold.IsLevelWon)
        {
            return;
        }

        if (exitPosition is { } exit)
        {
            exitPosition = IsNear(exit) ? exit : null;
        }
        else if (IsNear(firstPointPosition))
        {
            StartCanyonMove(secondPointPosition, isReverse: false);
        }
        else if (IsNear(secondPointPosition))
        {
            StartCanyonMove(firstPointPosition, isReverse: true);
        }

        bool IsNear(Vector3 end) => Vector3.Distance(playerHeadPosition.Flat(), end) <= radiusForStartMove;
    }

    /// <summary>A tile is set up before it is moved to its place, so the ends are taken late.</summary>
    protected override void AfterUpdate()
    {
        if (!isCanyonInitialized)
        {
            firstPointPosition = firstPoint.Position.Flat();
            secondPointPosition = secondPoint.Position.Flat();
            isCanyonInitialized = true;
        }
    }

    protected override void Disabled() => BreakOffRide();

    protected override void Destroyed() => Tweens.Kill(this);

    /// <summary>Carries the current player along the canyon to <paramref name="end"/>, backwards along the spline when reversed.</summary>
    public void StartCanyonMove(Vector3 end, bool isReverse)
    {
        if (!CurrentPlayer.Exists() || IsPlayerInCanyon)
        {
            return;
        }

        var player = CurrentPlayer;
        isPlayerInCanyon = true;
        exitPosition = end;
        player.ChangeMovementState(false);
        player.CanyonController = this;
        InvokePlayerEnter();

        var (startValue, endValue) = isReverse ? (1f, 0f) : (0f, 1f);
        float way = endValue - startValue;
        float addedRotationFactor = addedFactorForRotation * way;
        landing = end + firstPoint.Forward * zOffsetForEndMove * way;
        splineComputer.SetPoint(isReverse ? ^1 : 0, player.Transform.Position);
        splineComputer.SetPoint(isReverse ? 0 : ^1, landing);
        var ride = Tweens.Between(startValue, endValue, movePlayerAnimationInfo.duration, value => Carry(value, endValue, addedRotationFactor));
        movePlayerAnimationInfo.Setup(ride, this).InPhysicsStep().WhenCompleted(EndRide);
    }

    private void Carry(float value, float endValue, float addedRotationFactor)
    {
        if (!CurrentPlayer.Exists() || HasTileMoved)
        {
            BreakOffRide();
            return;
        }

        // A winner belongs to his finish pose: he is still brought to firm ground, but neither turned nor freed.
        float height = CurrentPlayer.Transform.Position.Y;
        bool isTurning = MathF.Abs(endValue - value) > STRAIGHT_FINISH && !PlayerHold.IsLevelWon;
        CurrentPlayer.MoveToPositionWithAnimation(
            splineComputer.Evaluate(value) with { Y = height },
            isTurning ? rotatePlayerSpeed : 0,
            splineComputer.Evaluate(value + addedRotationFactor) with { Y = height });
    }

    /// <summary>The path goes wherever the tile does, so a riding player is set down on the far bank at once.</summary>
    private void BreakOffRide()
    {
        if (isPlayerInCanyon && CurrentPlayer.Exists() && CurrentPlayer.CanyonController == this)
        {
            CurrentPlayer.Transform.Position = landing with { Y = CurrentPlayer.Transform.Position.Y };
        }

        if (IsPlayerInCanyon)
        {
            Tweens.Kill(this);
            EndRide();
        }
    }

    private void EndRide()
    {
        var player = CurrentPlayer;
        isPlayerInCanyon = false;
        InvokePlayerExit();
        if (player.Exists() && player.CanyonController == this && !PlayerHold.IsLevelWon)
        {
            player.ChangeMovementState(true);
        }
    }
}
