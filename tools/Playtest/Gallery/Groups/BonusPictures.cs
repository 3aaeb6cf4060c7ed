/*
 * Photographs the bonus level, its end window and a mission by playing a headless game up to the
 * wanted moment. Pictures pairs names with functions, and no game starts until such a function is
 * called with a Studio. Enter starts a stage and lets the bot play up to the bonus chunk; Intro,
 * Feast, Fever, End and Skins go on from there, while Quest starts a game of its own. Shots are
 * asked of the studio and not of the game, so a moment must be shot before the next StartAt.
 */
using FinToFur.Game.Core.Sequences;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Meta.Skins;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The bonus level with its end window, and a mission from its announcement to its reward.</summary>
internal sealed class BonusPictures : IPictureGroup
{
    private const float STRIP_SCALE = 0.25f;
    private const int FIRST_MISSION_LEVEL = 8;

    public IEnumerable<Picture> Pictures =>
    [
        new("bonus-intro", Intro),
        .. Campaign.Stages.Select(stage =>
            new Picture($"bonus-{stage.State.ToString().ToSnakeCase()}", studio => Feast(studio, stage.State))),
        new("bonus-fever", Fever),
        new("window-bonus", studio => End(studio, options => options)),
        new("window-bonus-tall", studio => End(studio, options => options with { ScreenSize = new(1080, 2400) })),
        new("window-bonus-tablet", studio => End(studio, options => options with { ScreenSize = new(1440, 1920) })),
        new("window-bonus-skin", Skins),
        new("mission", Quest),
    ];

    /// <summary>
    /// Returns as soon as the bonus chunk is the current one, so the seconds that callers play or
    /// run afterwards count from its beginning.
    /// </summary>
    private static Headless Enter(Studio studio, EvolutionState state, Func<GameOptions, GameOptions>? change = null)
    {
        var game = studio.StartAt(state, level: 1, change);
        game.Bot.PlayUntil(() => game.Level.ChunkType == ChunkType.Bonus);
        return game;
    }

    private static SKBitmap Intro(Studio studio)
    {
        Enter(studio, EvolutionState.Fish).Run(0.2f);
        return studio.ShootStrip(6, 0.45f, STRIP_SCALE);
    }

    private static SKBitmap Feast(Studio studio, EvolutionState state)
    {
        Enter(studio, state).Bot.Play(8);
        return studio.Shoot();
    }

    private static SKBitmap Fever(Studio studio)
    {
        var game = Enter(studio, EvolutionState.Fish);
        game.Bot.Play(5);
        // A short run of a super creature's clock, so that the fever comes while this level's ground is still there.
        var creature = GameMetaInfo.Instance!.superCreaturesInfos[0];
        creature.levelTime = 10;
        creature.feverModeSpeed = 8;
        // The creature's clock and speed are set before it is chosen, and it is chosen before the
        // level starts, so that the start finds all of this in place.
        SuperCreaturesRoomController.Instance.ChooseToPlay(creature);
        BonusLevelController.Instance.StartBonusSuperCreatureLevel();
        game.Bot.Play(0.8f);
        return studio.Shoot();
    }

    private static SKBitmap End(Studio studio, Func<GameOptions, GameOptions> change)
    {
        var game = Enter(studio, EvolutionState.Fish, change);
        game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen));
        game.Run(1.3f);
        return studio.Shoot();
    }

    /// <summary>The skin panel part of the way, and at the showing that completes the skin.</summary>
    private static SKBitmap Skins(Studio studio)
    {
        var shots = new List<SKBitmap>();
        // Each share gets a new game, as it must be in the save before play begins: 0 gives the
        // panel part of the way, 70 the showing that completes the skin. The loop variable is new
        // in each round, so each PrepareSave writes its own number.
        foreach (int percents in new[] { 0, 70 })
        {
            var game = Enter(studio, EvolutionState.Fish, options => options with
            {
                PrepareSave = () => Preferences.SetInt(FillingSettings.PERCENTS_COUNT_KEY, percents),
            });
            game.Bot.PlayUntil(() => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen));
            game.Run(2.5f);
            shots.Add(studio.Shoot());
        }

        return Sheet.Of(2, shots);
    }

    private static SKBitmap Quest(Studio studio)
    {
        // The save counts 8 - 1 = 7 levels as completed, which makes the next one the first
        // mission level, although the stage is entered at its level 3.
        var game = studio.StartAt(EvolutionState.Fish, level: 3, options => options with
        {
            PrepareSave = () => ProgressManager.SummaryLastCompletedLevel = FIRST_MISSION_LEVEL - 1,
        });
        game.Bot.Play(2);
        var announced = studio.Shoot();

        // Waits for a special creature within 4.5 units of the player, so that the second shot has
        // both in view.
        game.Bot.PlayUntil(() => EnemySpawner.Instance.AllCreaturesOnScene.Values.Any(enemy =>
            enemy.IsSpecial && Vector3.Distance(enemy.Transform.Position, game.Player.Transform.Position) < 4.5f));
        var chased = studio.Shoot();

        // The popup must be in the scene by now, since the condition reads its group at every
        // check.
        game.Bot.PlayUntil(() => SceneLoader.Find<MissionPopup>()!.completeGroup.IsActive);
        game.Bot.Play(0.7f);
        return Sheet.Of(3, [announced, chased, studio.Shoot()]);
    }
}
