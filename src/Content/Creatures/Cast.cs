/*
 * Gathers figures from the creature classes into one list, fixed when this class is first used.
 * Building it reads the static members of those classes and so sets up their figures too; an
 * exception in any of them would make this list unavailable as well.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures.People;

namespace FinToFur.Content.Creatures;

/// <summary>Every creature's figure, for whatever wants to look at them all.</summary>
public static class Cast
{
    /// <summary>
    /// Kept by hand, so a new figure is missing until it is added here. Spearman.Band is spread
    /// into its separate figures, copied as they stand at that moment. The entries are the same
    /// instances that the creature classes expose, not copies.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        Fish.Figure, Fry.Lemon, Fry.Rose, Fry.Lime, Angler.Figure,
        Turtle.Figure, Jellyfish.Pink, Jellyfish.Yellow, Shrimp.Figure, Shark.Figure, Stingray.Figure, Puffer.Figure,
        Lizard.Figure, Bugs.Beetle, Bugs.Cricket, Bugs.HoneyAnt, Scorpion.Figure,
        Dino.Figure, Raptor.Figure, BerryBush.Figure, Fruit.Orange, Fruit.Apple, Fruit.Plum,
        Squirrel.Figure, Fox.Figure, Forage.Acorn, Forage.BlueCap, Forage.PinkCap,
        Monkey.Figure, Leopard.Figure, PalmFruit.Banana, PalmFruit.Bunch, PalmFruit.Coconut,
        Rex.Hero, Rex.Rival, Grazers.Triceratops, Grazers.Clubtail,
        Caveman.Figure, CaveBear.Figure, Boar.Figure, Berries.Blue, Berries.Pink,
        Unicorn.Figure, Wishes.Star, Wishes.OrangeButterfly, Wishes.BlueButterfly, Wolf.Shadow,
        Farmer.Figure, Vegetables.Carrot, Vegetables.Tomato, Vegetables.Turnip,
        Woodcutter.Figure, Wolf.Figure, Timber.Log, Timber.Bundle,
        Mermaid.Figure, Moray.Figure, LagoonLife.Pearl, LagoonLife.GoldPearl, LagoonLife.Starfish, LagoonLife.Lantern, LagoonLife.Clam,
        Mammoth.Figure, Mammoth.Hero, Wolf.Arctic,
        FrozenTreats.Cranberries, FrozenTreats.Cloudberries, FrozenTreats.Lolly, FrozenTreats.IceCream, FrozenTreats.Shrub,
        Spearman.Armed, .. Spearman.Band, Deer.Figure, Bison.Figure, SabreTooth.Figure,
    ];
}
