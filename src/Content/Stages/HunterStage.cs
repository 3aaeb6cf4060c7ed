using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Content.Stages.Recipes.Weapons;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Five spear throwers hunting deer and bison on the tundra, where the sabre-tooth hunts them.</summary>
internal static class HunterStage
{
    /// <summary>Gentle enough that a pawn comes down in view.</summary>
    private static readonly Vector3 Swipe = new Vector3(0, 7, 4) / Time.FIXED_DELTA_TIME;

    private static readonly EnemyKind Cat =
        Hunters.Prowling(SabreTooth.Figure, speed: 4.2f) with { Outfit = cat => cat.Creature.atackForce = Swipe };

    /// <summary>Placed on its tile, it has no area to roam and stands its ground while the band throws.</summary>
    private static readonly EnemyKind Bull = Hunters.Prowling(Mammoth.Figure, speed: 2.8f) with
    {
        Scale = 1.7f,
        Habit = new Roaming { Notice = 9, Range = 11, IsFierce = true },
        Touch = (new(0, 0.7f, 0.1f), 0.8f),
        TurnRate = 2.5f,
        Outfit = bull => bull.Creature.atackForce = Swipe,
    };

    /// <summary>
    /// Lies where it is, as the meat of a kill does. It is touched a little beyond its edges, so that a band that runs round it
    /// close by, as one steered at it a moment late does, still takes it.
    /// </summary>
    private static readonly EnemyKind LeftOver = Prey.Lying(Carrion.Meat) with { Scale = 1.05f, Touch = (new(0, 0.4f, 0), 1) };

    // Pools tell kinds apart by their templates, so a level's own kinds are made once, not each time the level is built.
    private static readonly EnemyKind[] MeatlessGame = [.. Game(meat: 0, bisonHealth: 2).Select(beast => beast.WithBarOnlyWhenHurt())];
    private static readonly EnemyKind MeatlessCat = Herds.Tough(Cat, health: 14, meat: 0).Speared();

    private static readonly GreatHunt MammothHunt =
        new("Hunt the mammoth!", Herds.Tough(Bull, health: 40, meat: 0).Speared(), Tundra.RingOfPines);

    public static readonly Stage Stage = new(EvolutionState.Hunter, "Hunter")
    {
        Tiles = new(nameof(Tundra), Tundra.Day, Tundra.Plans),
        Player = Players.Crowd(Spearman.Band, speed: 5.4f) with { Figure = Spearman.Armed },
        Food = Game(meat: 1),
        Hunter = Herds.Tough(Cat, health: 14, meat: 3).Speared(),
        Contacts = Crowds.Contacts,
        Spawns = Spawns.Scattered with { Density = 0.8f },
        ReplayDye = Color.Hex(0xFF90C0),
        DnaPrice = 40,
        Finale = new(Finales.Rebirth("Snowburst", BillboardShape.Disc, Color.White, Color.Hex(0xC8ECFF), Color.Hex(0xFF9A40)))
        {
            Focus = new(0, 0.8f, -0.4f),
            Distance = 21,
        },
        Levels =
        [
            new(Target: 24) { Hunters = 0.12f },

            // It goes on from where the first left off, and the herds near it start out of sight and walk back, stopping short of the
            // screen; meat left lying from the first hunt stays where it is, so that there is something in view to make for.
            new(Target: 28)
            {
                Hunters = 0.18f,
                Twist = stage => stage with { Food = [.. stage.Food, LeftOver], Spawns = stage.Spawns with { Density = 2 } },
            },

            // The herds leave no meat behind: the pointer goes as the mammoth comes to the top of the screen, still under the
            // bar, and meat in view there would turn the band back. They stand nearly four times as thick as in the first level, so
            // that a band that makes for the mammoth passes one within a few steps of setting out.
            MammothHunt.Level with
            {
                Hunters = 0.08f,
                Twist = stage => stage with
                {
                    // So many beasts come and go here that building a bar for each as it spawns would cost more than the rest of
                    // the hunt; a beast shows its bar once it is hit.
                    Food = MeatlessGame,
                    Hunter = MeatlessCat,
                    Spawns = stage.Spawns with { Density = 3 },
                    // A band that walks into the mammoth, as a newcomer's does, still brings it down before it has lost everyone.
                    Contacts = Crowds.Contacts with { Respite = 3.5f, BetweenHits = 3.5f },
                },
            },
        ],
    };

    /// <summary>
    /// Deer, and bison with three times the meat of a deer. Where they leave no meat, a bison that takes as many spears as its meat
    /// is worth would only hold up a band that passes it on the way to something else.
    /// </summary>
    private static EnemyKind[] Game(int meat, int bisonHealth = 7) =>
    [
        Herds.Beast(Deer.Figure, speed: 3.2f, health: 2, meat: meat).Speared() with { Scale = 1.1f },
        Herds.Beast(Bison.Figure, speed: 2.6f, health: bisonHealth, meat: 3 * meat).Speared() with { Scale = 1.25f },
    ];
}
