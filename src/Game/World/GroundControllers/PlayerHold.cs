using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.GroundControllers;

/// <summary>A ground controller's grip on the player: it stills him, carries him, and gives him back whatever happens meanwhile.</summary>
/// <param name="owner">The id of its tweens.</param>
internal sealed class PlayerHold(BaseGroundController owner)
{
    private const float LANDING_SECONDS = 0.05f;

    private Vector3? takeOff;

    public static bool IsLevelWon => LevelManager.IsInstanceExist && LevelManager.Instance.CurrentLevel is { IsCompleted: true };

    public Player? Held { get; private set; }

    /// <summary>A player who can't move is dead, cheering, or held by something else.</summary>
    public static bool CanTake(Player player) => player.Creature.IsMoveAndRotateEnabled && !IsLevelWon;

    public void Take(Player player)
    {
        Held = player;
        player.ChangeMovementState(false);
    }

    /// <summary>Takes him off the ground, where hunters lose him and the camera keeps its height.</summary>
    public void Lift(Player player)
    {
        takeOff = player.Transform.Position;
        BaseGroundController.InvokePlayerEnter();
        CameraController.IsYFollowEnabled = false;
        Take(player);
    }

    public void Turn(Player player, float heading, AnimationInfo timing) =>
        timing.Setup(player.Creature.Rigidbody.TweenRotation(new(0, heading, 0), timing.duration), owner);

    public ValueTween<float> Carry(Player player, Spline way, AnimationInfo timing, float from = 0, float to = 1) => timing
        .Setup(Tweens.Between(from, to, timing.duration, along => player.MovePosition(way.Evaluate(along))), owner)
        .WithTarget(player)
        .InPhysicsStep();

    /// <summary>Undoes <see cref="Lift"/>. He steers again a moment later, when his body has made its last move.</summary>
    public void Land()
    {
        Tweens.Wait(LANDING_SECONDS, Free).WithId(owner);
        Reveal();
    }

    /// <summary>One who has died or won meanwhile stays as still as that left him.</summary>
    public void Free()
    {
        if (Held.Exists() && Held.Creature.Health > 0 && !IsLevelWon)
        {
            Held.ChangeMovementState(true);
        }

        Held = null;
    }

    /// <summary>Ends whatever the owner has under way, and puts a lifted player back where he left the ground.</summary>
    public void Interrupt()
    {
        Tweens.Kill(owner);
        if (Held.Exists())
        {
            Held.Transform.Position = takeOff ?? Held.Transform.Position.Flat();
            Held.Creature.StartWalkAnimations();
        }

        Reveal();
        Free();
    }

    private void Reveal()
    {
        if (takeOff != null)
        {
            takeOff = null;
            BaseGroundController.InvokePlayerExit();
            CameraController.IsYFollowEnabled = true;
        }
    }
}
