/*
 * Each picture starts a fresh game, lets the bot play until a condition holds, and then shoots
 * FRAMES frames in one row while the game runs on. Film takes its condition as a predicate on the
 * player; Win waits for the completed level.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Players;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Bots.Errands;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The mermaid, frame by frame: through kelp, at a clam, and at the finish.</summary>
internal sealed class LagoonPictures : IPictureGroup
{
    private const int FRAMES = 5;
    private const float SECONDS_APART = 0.14f;
    /// <summary>
    /// The first frame is shot at once, so five frames have four gaps: 2.8 seconds at the finish,
    /// against 0.56 for Film.
    /// </summary>
    private const float FINISH_SECONDS_APART = 0.7f;
    private const float SCALE = 0.3f;
    private const float NEAR_CLAM = 2.4f;

    public IEnumerable<Picture> Pictures =>
    [
        new("mermaid-kelp", studio => Film(studio, SwimThroughKelp.IsTwirling)),
        new("mermaid-clam", studio => Film(studio, IsAtClam)),
        new("mermaid-win", Win),
    ];

    private static SKBitmap Win(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Mermaid);
        game.Bot.PlayUntil(() => game.HasLevel && game.Level.IsCompleted);
        return studio.ShootStrip(FRAMES, FINISH_SECONDS_APART, SCALE);
    }

    private static bool IsAtClam(Player player) => RobClam.ClamsNear(player.Transform.Position)
        .Any(clam => Vector3.Distance(clam.Transform.Position, player.Transform.Position) < NEAR_CLAM);

    private static SKBitmap Film(Studio studio, Func<Player, bool> hasBegun)
    {
        var game = studio.StartAt(EvolutionState.Mermaid);
        // CanSteer comes first, so hasBegun isn't asked about the player before the hero can be
        // steered.
        game.Bot.PlayUntil(() => game.CanSteer && hasBegun(game.Player));
        return studio.ShootStrip(FRAMES, SECONDS_APART, SCALE);
    }
}
