using FinToFur.Game.Core.Evolution;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What is new in the flower hills: the ride over a rainbow, and the unicorn rearing up at the finish.</summary>
internal sealed class UnicornPictures : IPictureGroup
{
    private const float SCALE = 0.4f;

    public IEnumerable<Picture> Pictures =>
    [
        new("unicorn-bridge", studio =>
        {
            var game = studio.StartAt(EvolutionState.Unicorn);
            game.Bot.PlayUntil(() => game.Player.CanyonController != null);
            return studio.ShootStrip(count: 4, secondsApart: 0.42f, SCALE);
        }),
        new("unicorn-win", studio =>
        {
            var game = studio.StartAt(EvolutionState.Unicorn);
            game.Bot.PlayUntil(() => game.Level.IsCompleted);
            return studio.ShootStrip(count: 4, secondsApart: 0.9f, SCALE);
        }),
    ];
}
