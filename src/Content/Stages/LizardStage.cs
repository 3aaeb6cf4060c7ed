using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;

namespace FinToFur.Content.Stages;

/// <summary>The first steps on land: after beetles and crickets, over the canyons on logs, and round behind the scorpion.</summary>
internal static class LizardStage
{
    private static readonly EnemyKind Beetle = Prey.Grazing(Bugs.Beetle, speed: 2.4f) with { Scale = 0.8f, Outfit = EatenAtATouch };
    private static readonly EnemyKind Cricket = Prey.Grazing(Bugs.Cricket, speed: 3.3f) with { Scale = 0.82f, Outfit = EatenAtATouch };
    private static readonly EnemyKind HoneyAnt = Prey.Lying(Bugs.HoneyAnt) with { Scale = 0.72f, Outfit = EatenAtATouch };

    private static readonly CanyonLook Gorge = new(Desert.Strata, DesertProps.Log)
    {
        Trimmings =
        [
            (DesertProps.Boulder, 4.1f, 1.55f, 0.95f), (DesertProps.Agave, 3.1f, 2.2f, 0.9f), (DesertProps.Barrel, 5.2f, 1, 1),
            (DesertProps.PricklyPear, 3.9f, -1.8f, 0.95f), (DesertProps.Boulder, 4.9f, -1.1f, 0.6f),
        ],
    };

    // The gulch's and the boneyard's canyons lie along the tile's edge, with the log square to it through its middle. Turned tiles
    // may put two of them side by side across the seam; each far ant then lies in line with the other's log, so that one who runs
    // at it from beyond the other canyon comes up against the brink at the log and is carried over, where a canyon set askew would
    // hold him at the brink out of the log's reach.
    private static readonly TilePlan[] Plans =
    [
        new("Gulch", 11, Around(DesertProps.Butte, -6, -5, 3), new(6, -4.5f, 2.8f), new(-8.6f, 1.5f, 1.8f), new(1, -9, 1.7f))
        {
            Fixtures = [Canyons.At(0, 6, seed: 1, Gorge, HoneyAnt)],
        },
        new("Boneyard", 12, Around(DesertProps.Ribs, 5.5f, 4.5f, 3), new(-5.5f, 5, 2.8f), new(8.4f, -1.5f, 1.8f), new(-8.5f, -1, 1.7f))
        {
            Fixtures = [Canyons.At(0, -6, seed: 2, Gorge, HoneyAnt)],
        },
        new("Wash", 13, Around(DesertProps.DeadTree, -5.5f, 3.5f, 3), new(-4.5f, -6, 2.8f), new(1.5f, 8.3f, 2), new(2.5f, -8.5f, 1.7f))
        {
            Fixtures = [Canyons.At(6, 0, seed: 3, Gorge, HoneyAnt) with { Heading = 78 }],
        },
        new("Garden", 14, Around(DesertProps.Saguaro, 6, 3, 3), new(3.5f, -6.5f, 2.7f), new(1, 8.5f, 1.8f), new(-8.4f, -5, 1.7f))
        {
            Fixtures = [Canyons.At(-4.6f, 4.2f, seed: 4, Gorge, HoneyAnt) with { Heading = -48 }],
        },
    ];

    public static readonly Stage Stage = new(EvolutionState.Lizard, "Lizard")
    {
        Tiles = new(nameof(Desert), Desert.Day, Plans),
        Player = Players.Walking(Lizard.Figure, speed: 5.3f) with
        {
            Outfit = player => Footprints.AddTo(player.AnimationEventSender.SceneObject, Color.Hex(0xB05830, 0.42f)),
        },
        Food = [Beetle, Cricket],

        // Short-sighted and slow to turn, so that there is time to run up behind it.
        Hunter = Hunters.Prowling(Scorpion.Figure, speed: 4.0f, notice: 4.5f) with
        {
            Scale = 1.5f,
            Touch = (new(0, 0.4f, 0), 0.72f),
            TurnRate = 1.9f,
            HasBlindSide = true,
            Worth = 5,
            Outfit = KeelsOver,
        },
        Spawns = Spawns.Scattered with { Density = 0.68f },
        Contacts = ContactRule.StrongerWins with { BetweenHits = 1 },
        Finale = new(Finales.Rebirth("Sandstorm", BillboardShape.Disc, Color.Hex(0xFFE8A8), Color.Hex(0xFF8C50), Color.Hex(0x30D8C0)))
        {
            Focus = new(0, 0.2f, 0),
        },
        // Scorpions see only what is near, so the last level gives two hearts, that a careless runner still loses now and then.
        Levels =
        [
            new(Target: 21) { Hunters = 0.26f },
            new(Target: 23) { Hunters = 0.34f, Twist = Teeming },
            new(Target: 24)
            {
                Hunters = 0.4f,
                // A few more bugs than the stage's sparse ones, so that one is in reach soon where the level goes on from the last.
                Twist = stage => stage with { Spawns = stage.Spawns with { Density = 0.9f } },
                Extras = [Variants.Hearts(2)],
            },
        ],
    };

    /// <summary>Bugs stand thicker, so that a runner soon has the next one and spends less time out among the scorpions.</summary>
    private static Stage Teeming(Stage stage) => stage with { Spawns = stage.Spawns with { Density = 1 } };

    private static Island Around(Prop landmark, float x, float z, float radius) =>
        new(x, z, radius) { Landmark = landmark, LandmarkSize = 1.25f };

    private static void KeelsOver(EnemyCreature scorpion)
    {
        scorpion.Creature.isTakingDamageAnimationEnabled = true;
        scorpion.Creature.deathAnimationDuration = 0.65f;
    }

    /// <summary>Judging who is stronger takes a moment and then pauses, which would drop bites among small food.</summary>
    private static void EatenAtATouch(EnemyCreature food) =>
        food.Creature.creatureTypes.Add(food.SceneObject.Add(new SimpleCollisionCreatureType()));
}
