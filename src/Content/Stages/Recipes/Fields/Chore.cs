using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Contacts;
using FinToFur.Game.World.Farming.StateManagement;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>One pass over a field. Its name is that of the farmer's action and of the plots' clip.</summary>
internal sealed record Chore(string Name, Prop Tool, ParticleStyle Spray)
{
    private const float TOOL_AHEAD = 1.25f;

    private static readonly ParticleStyle Clods = new(BillboardShape.Disc, Color.Hex(0x8A5028), Color.Hex(0xC88850))
    {
        Burst = 9,
        Life = (0.4f, 0.6f),
        Radius = (0.09f, 0.19f),
        Speed = (2, 4),
        Drift = Vector3.UnitY * 5,
        Gravity = 18,
    };

    public static Chore Ploughing { get; } = new(Plots.PLOUGH, FarmTools.Plough, Clods);

    public static Chore Sowing { get; } =
        new(Plots.SOW, FarmTools.Seeder, Clods with { Colors = [Color.Hex(0xFFDC48), Color.Hex(0xFFF8C0)], Radius = (0.07f, 0.12f) });

    public static Chore Watering { get; } =
        new(Plots.WATER, FarmTools.Can, Clods with { Colors = [Color.Hex(0x58C8FF), Color.Hex(0xD0F4FF)], Burst = 14 });

    public Template<EventCollider> ToolInHand { get; } = FarmTools.InHand(Tool);

    public Template<EffectHandler> Effect { get; } = EffectRecipes.Effect(Name, Spray);

    /// <summary>What each plot throws out. A chore with a yield fills the bag.</summary>
    public EnemyKind? Yield { get; init; }

    /// <summary>The vegetable is a snack that scores nothing, so that the level lasts until the last plot.</summary>
    public static Chore Harvesting(EnemyKind vegetable) =>
        new(Plots.HARVEST, FarmTools.Fork, Clods with { Shape = BillboardShape.Leaf, Colors = [Color.Hex(0x58C838)], Radius = 0.22f })
        {
            Yield = vegetable with { Worth = 0, IsModelPooled = false, Outfit = Loosen },
        };

    public FarmingState ToState() => new()
    {
        playerAnimationInfo = new() { triggerName = Name },
        landAnimationInfo = new()
        {
            triggerName = Name,
            hasEffect = true,
            effect = Effect,
            hasDropOutObject = Yield != null,
            dropOutEnemyCreature = Yield?.Template.Prototype,
            addingForce = 8 / Time.FIXED_DELTA_TIME,
            noCollisionDuration = 0.35f,
            spawnOffset = new(0, 0.3f, 0.12f),
        },
        colliderPrefab = ToolInHand,
        colliderLocalPosition = Vector3.UnitZ * TOOL_AHEAD,
        hasBag = Yield != null,
    };

    /// <summary>Lets it fly up and come down on the ground.</summary>
    private static void Loosen(EnemyCreature vegetable)
    {
        var body = vegetable.creature.rigidbody;
        vegetable.creature.movementType = MovementType.None;
        vegetable.SceneObject.Add(new SceneObject("Hull") { new SphereCollider { Radius = 0.3f } }.At(0, 0.2f, 0).OnLayer(Layers.RAGDOLL));
        (body.IsKinematic, body.UsesGravity, body.Drag, body.Constraints) = (false, true, 1.5f, BodyConstraints.FreezeRotation);
    }
}
