/*
 * Steers for the chest key while it is shown and visible, and takes its flight as proof of the
 * pickup.
 */
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Keys;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Goes for the chest key as soon as it is on the screen.</summary>
internal sealed class FetchKey : Errand
{
    private bool wasShown;

    protected override float Patience => 15;

    protected override float RestSeconds => 2;

    public override void Watch(Player player)
    {
        bool isShown = ChestKeySpawner.IsInstanceExist && ChestKeySpawner.Instance.IsKeyShown;
        // The key must have been shown a frame earlier, which also means that the spawner existed
        // before its instance is read here.
        if (wasShown && ChestKeySpawner.Instance.IsFlying)
        {
            Achieve("picked up a key");
        }

        wasShown = isShown;
    }

    protected override Goal? Propose(Player player, Sight sight) =>
        ChestKeySpawner.Instance is { IsKeyShown: true, ChestKey: { IsVisible: true } key } ? new(key.Transform.Position) : null;
}
