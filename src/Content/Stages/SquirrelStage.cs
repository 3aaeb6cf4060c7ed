using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Markers;

namespace FinToFur.Content.Stages;

/// <summary>Bounding through the autumn wood, and up its oaks for their acorns or to be rid of the fox.</summary>
internal static class SquirrelStage
{
    private const float GLADE_RADIUS = 2.5f;

    /// <summary>
    /// Of the food on the ground, so that a runner who steers at a mushroom a moment late, on the hastened feet of the bonus
    /// level, takes it in passing instead of circling it.
    /// </summary>
    private static readonly (Vector3, float) Reach = (new(0, 0.4f, 0), 1.2f);

    // Taken from a step away, as the caps are: a squirrel that runs at one lying at its side otherwise circles it for good.
    private static readonly EnemyKind Acorn = Prey.Lying(Forage.Acorn) with { Touch = Reach };
    private static readonly EnemyKind BlueCap = Prey.Lying(Forage.BlueCap) with { Touch = Reach };
    private static readonly EnemyKind PinkCap = Prey.Lying(Forage.PinkCap) with { Touch = Reach };
    private static readonly FruitTree Oak = WoodPlants.Oak(Acorn with { Touch = (new(0, 0.4f, 0), 0.85f) });

    public static readonly Stage Stage = new(EvolutionState.Squirrel, "Squirrel")
    {
        Tiles = new(nameof(AutumnWood), AutumnWood.Day,
        [
            .. AutumnWood.Plans.Select(plan => plan with
            {
                Fixtures = [new(-2.2f, 4.6f, GLADE_RADIUS, Oak.Build), new(2.6f, -4.8f, GLADE_RADIUS, Oak.Build)],
            }),
        ])
        {
            Placed = [new(WoodPlants.Bush, Count: 5)],
        },
        Player = Players.Walking(Squirrel.Figure, speed: 5.4f) with
        {
            Scale = 1.12f,
            Dust = Color.Hex(0xFFE8A0),
            Outfit = player => player.Creature.creatureTypes.Add(player.SceneObject.Add(new SpawnParticleOnTreesCreatureType())),
        },
        Food = [Acorn, BlueCap, PinkCap],
        Golden = [BlueCap],
        Hunter = Hunters.Prowling(Fox.Figure, speed: 4.1f, notice: 4),
        Spawns = Spawns.Scattered with { Density = 0.85f },
        Finale = new(Finales.Rebirth("LeafWhirl", BillboardShape.Leaf, AutumnWood.LeafColors)) { Focus = new(0, 0.6f, 0), Distance = 17 },
        DnaPrice = 40,
        // The fox bites only one who comes close, so the later levels give two hearts, that a careless runner still loses now and then.
        Levels =
        [
            new(Target: 23) { Hunters = 0.12f },
            new(Target: 24) { Hunters = 0.45f, Extras = [Variants.Hearts(2)] },
            new(Target: 26) { Hunters = 0.5f, Extras = [Variants.Hearts(2)] },
        ],
    };
}
