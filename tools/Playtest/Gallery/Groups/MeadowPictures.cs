/*
 * Both pictures borrow WoodPictures.Film, which shoots first and steps the game afterwards, and
 * lay the frames in a single row.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Woodwork;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The woodcutter felling a birch, and under a full load.</summary>
internal sealed class MeadowPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("builder-chop", studio =>
        {
            var game = studio.StartAt(EvolutionState.HumanBuilding);
            WoodPictures.Approach<ChoppingTreeController>(game, gap: 2);
            // Approach returns with the bot still steering towards the tree. The film starts once
            // the creature can no longer move and turn, and the bot lets go first.
            game.WaitUntil(() => !game.Player.Creature.IsMoveAndRotateEnabled);
            game.Bot.Release();
            return Sheet.Of(6, WoodPictures.Film(studio, game, count: 6, framesApart: 15));
        }),
        new("builder-load", studio =>
        {
            var game = studio.StartAt(EvolutionState.HumanBuilding);
            game.Bot.Eat(18);
            return Sheet.Of(4, WoodPictures.Film(studio, game, count: 4, framesApart: 20));
        }),
    ];
}
