/*
 * Answers each requester separately, with the base position as the fallback when there is no
 * requester, no crowd on the player or no pawn to be found. The first push of the joystick
 * switches from the far position to the real ones.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Tells each enemy that the player is where the pawn nearest to it is.</summary>
public sealed class CrowdPlayerPositionSystem : PlayerPositionSystem
{
    /// <summary>
    /// Added along Z to the sum of both positions: with the player at (2, 0, 0) and the requester
    /// at (10, 0, 50), the answer is (12, 0, 1050).
    /// </summary>
    public const float FAR_POSITION_MULTIPLY = 1000;

    private CrowdManager? crowdManager;
    /// <summary>
    /// Set by the first push and not cleared by Initialize.
    /// </summary>
    private bool isInitialized;

    public override void Initialize(CreatureChunk chunk, Player player)
    {
        base.Initialize(chunk, player);
        crowdManager = player.Get<CrowdManager>();
    }

    public override Vector3 GetPosition(Creature? requester)
    {
        var position = base.GetPosition(requester);
        if (requester == null)
        {
            return position;
        }

        // Until the crowd first moves it seems far away, so that nobody engages it.
        return isInitialized
            ? crowdManager?.GetClosestPawn(requester.Transform.Position)?.Transform.Position ?? position
            : position + requester.Transform.Position + Vector3.UnitZ * FAR_POSITION_MULTIPLY;
    }

    protected override void Created() => GameWindow.OnJoystick += GameWindow_OnJoystick;

    protected override void Destroyed() => GameWindow.OnJoystick -= GameWindow_OnJoystick;

    private void GameWindow_OnJoystick(Vector2 direction)
    {
        if (direction != Vector2.Zero)
        {
            isInitialized = true;
            GameWindow.OnJoystick -= GameWindow_OnJoystick;
        }
    }
}
