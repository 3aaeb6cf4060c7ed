/*
 * Shakes the camera through the given shaker, or else one looked up at death; with neither,
 * nothing happens.
 */
using FinToFur.Game.Core.Cameras;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Shakes the camera when the enemy dies.</summary>
public sealed class CameraShakeOnDeathEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal CameraShaker? shaker;

    public override void CreatureDeath()
    {
        shaker ??= Get<CameraShaker>();
        shaker?.Shake(0);
    }
}
