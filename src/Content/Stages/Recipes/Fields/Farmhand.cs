using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Farming;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>What a player needs for the work on a field: a bag on his back, and sweat on his brow.</summary>
internal static class Farmhand
{
    // Even full, the bag stays smaller than his back and below his hat's brim, so that the farmer is still seen under it.
    private const float EMPTY_BAG = 0.4f;
    private const float FULL_BAG = 0.85f;

    private static readonly Vector3 OnTheBack = new(0, -0.22f, -0.52f);

    private static readonly ParticleStyle Sweat = new(BillboardShape.Disc, Color.Hex(0xC8F0FF), Color.White)
    {
        Burst = 2,
        Life = 0.35f,
        Radius = (0.06f, 0.1f),
        Speed = (3, 4),
        Gravity = 9,
    };

    public static void Outfit(Player player)
    {
        var animator = player.Creature.animator!;
        var sack = Sacks.Full.Build().Scaled(EMPTY_BAG);
        var bag = sack.Add(new FarmingBag
        {
            maxScale = FULL_BAG,
            collectAnimationInfo = new() { duration = 0.25f, curve = Curve.EaseOut },
            hideAnimationInfo = new() { duration = 0.45f, curve = Curve.Anticipate },
        });
        animator.SceneObject.AddSocket(Bone.Body, offset: OnTheBack).SceneObject.Add(sack);

        var brow = EffectRecipes.Build(nameof(Sweat), Sweat).At(0, 2.1f, 0.2f);
        player.SceneObject.Add(brow);
        player.objectsInArms.AddRange(bag, brow.Add(new EffectInArm { effectHandlers = [brow.Get<EffectHandler>()!] }));
        player.SceneObject.Add(new AnimatablePlayer
        {
            transitionToDefaultStateDelay = 0.7f,
            slowDownCoefficient = 0.54f,
            animator = animator,
            farmingBag = bag,
            player = player,
        });
    }

    /// <summary>After <see cref="Outfit"/>: he comes with the harvest on his back.</summary>
    public static void FillBag(Player player)
    {
        var bag = player.Get<AnimatablePlayer>()!.farmingBag;
        bag.isNeedHideOnStart = false;
        bag.SceneObject.Scaled(FULL_BAG);
    }
}
