/*
 * Films the monkey on a stone, shaking a palm, and winning while up on a stone, each as one row of
 * six frames. Film lets the bot play until a given test on the player's position holds, then Next
 * alternates play and shots. WinOnStone instead changes the level's goal and lets the game run
 * without the bot.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Stones;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The monkey at work, frame by frame: on and off a stone, and shaking a palm.</summary>
internal sealed class CoastPictures : IPictureGroup
{
    private const int FRAMES = 6;
    private const float SECONDS_APART = 0.22f;
    private const float FINISH_SECONDS_APART = 0.55f;
    private const float SCALE = 0.3f;

    public IEnumerable<Picture> Pictures =>
    [
        new("monkey-jump", studio => Film(studio, here => Sight.Nearest<StoneJumpController>(here).Any(s => s.State == StoneState.JumpUp))),
        new("monkey-shake", studio => Film(studio, here => Sight.Nearest<TreeController>(here).Any(t => t.State == TreeState.StartShake))),
        new("monkey-win-on-stone", WinOnStone),
    ];

    private static SKBitmap WinOnStone(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Monkey);
        // Being on a stone is told by height here, not by a StoneState: the player can steer and
        // is above 1.
        game.Bot.PlayUntil(() => game.CanSteer && game.Player.Transform.Position.Y > 1);
        // The goal is set from the score on display at this moment, so a text of 7 makes it 8. The
        // text must be a plain whole number, or int.Parse throws.
        game.Level.ExistedChunk.creaturesEatenForWin = int.Parse(game.Level.ScoreCanvas.leftScoreText.Value) + 1;
        game.Bot.Release();
        return Sheet.Of(FRAMES, [.. Enumerable.Range(0, FRAMES).Select(_ =>
        {
            game.Run(FINISH_SECONDS_APART);
            return studio.Shoot(SCALE);
        })]);
    }

    private static SKBitmap Film(Studio studio, Func<Vector3, bool> hasBegun)
    {
        var game = studio.StartAt(EvolutionState.Monkey);
        game.Bot.PlayUntil(() => game.CanSteer && hasBegun(game.Player.Transform.Position));
        return Sheet.Of(FRAMES, [.. Enumerable.Range(0, FRAMES).Select(_ => Next(studio, game))]);
    }

    /// <summary>
    /// Plays first and shoots after, so the six frames fall from 0.22 to 1.32 seconds after the
    /// test held.
    /// </summary>
    private static SKBitmap Next(Studio studio, Headless game)
    {
        game.Bot.Play(SECONDS_APART);
        return studio.Shoot(SCALE);
    }
}
