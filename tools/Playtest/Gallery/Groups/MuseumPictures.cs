/*
 * Most pictures begin with Visit, which starts a game on a save prepared with the given coins and
 * owned creature parts, and MuseumTrip.Enter, which opens the museum. From there a picture swipes
 * along the creatures, or taps a button of the window that Enter returns. Offer stays out of the
 * museum and shows its window directly. The waits before the shots let the game run on after a
 * swipe or tap.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The museum: its hall, the world behind each arch, a part half revealed, and a super creature's fever.</summary>
internal sealed class MuseumPictures : IPictureGroup
{
    /// <summary>
    /// The order matters: an entry's index is the number of swipes World makes to reach it, so
    /// Mermaid takes none and Mammoth three.
    /// </summary>
    private static readonly EvolutionState[] Creatures = [EvolutionState.Mermaid, EvolutionState.Unicorn, EvolutionState.DinoPredator, EvolutionState.Mammoth];

    public IEnumerable<Picture> Pictures =>
    [
        new("room-museum", Hall),
        .. Creatures.Select((state, index) => new Picture($"museum-world-{state.ToString().ToSnakeCase()}", studio => World(studio, index))),
        new("museum-reveal", Reveal),
        new("museum-fever", Fever),
        new("museum-card", Card),
        new("window-play-super-creature", Offer),
    ];

    private static SKBitmap Offer(Studio studio)
    {
        var game = Visit(studio, 0, (EvolutionState.Mermaid, 3));
        game.Bot.Release();
        var meta = GameMetaInfo.Instance!.GetCreatureMetaInfo(EvolutionState.Mermaid)!;
        // Other windows go first, so that the offer is shown alone.
        WindowManager.Instance.HideAllActiveWindows();
        WindowManager.Instance.ShowWindow(WindowType.PlayInSuperCreatureScreen, new YouCanPlaySuperCreatureWindowInfo
        {
            creatureLevelName = meta.SuperCreatureName,
            previewSceneName = meta.previewSceneName,
            isNeedUnloadSceneAfterHide = true,
        });
        game.Run(1.2f);
        return studio.Shoot();
    }

    /// <summary>
    /// The save is written through PrepareSave, as an option of the game being started, so each
    /// picture has its own coins and parts whatever the one before it did.
    /// </summary>
    private static Headless Visit(Studio studio, int coins, params (EvolutionState, int)[] owned) =>
        studio.StartAt(MuseumTrip.Start.State, MuseumTrip.Start.Level, options => options with { PrepareSave = () => MuseumTrip.Own(coins, owned) });

    private static SKBitmap Hall(Studio studio)
    {
        var game = Visit(studio, 420, (EvolutionState.Mermaid, 1));
        MuseumTrip.Enter(game);
        return studio.Shoot();
    }

    private static SKBitmap World(Studio studio, int index)
    {
        var game = Visit(studio, 80, (EvolutionState.Mermaid, 3), (EvolutionState.Unicorn, 3), (EvolutionState.DinoPredator, 3));
        MuseumTrip.Enter(game);
        for (int i = 0; i < index; i++)
        {
            MuseumTrip.Swipe(game, 1);
        }

        game.Run(0.6f);
        return studio.Shoot();
    }

    private static SKBitmap Reveal(Studio studio)
    {
        var game = Visit(studio, 1000, (EvolutionState.Mermaid, 1));
        var window = MuseumTrip.Enter(game);
        game.Tap(window.buyPartCustomButton);
        game.Run(0.8f);
        return studio.Shoot();
    }

    private static SKBitmap Fever(Studio studio)
    {
        var game = Visit(studio, 100, (EvolutionState.Mermaid, 3));
        var window = MuseumTrip.Enter(game);
        game.Tap(window.chooseCreatureButton);
        // The tap leads out of the museum into a level, so the bot may only play once the hero can
        // be steered and the chunk is a super creature's.
        game.WaitUntil(() => game.CanSteer && game.Level.ExistedChunk.IsSuperCreatureChunk);
        game.Bot.Play(21.5f);
        return studio.Shoot();
    }

    private static SKBitmap Card(Studio studio)
    {
        var game = Visit(studio, 350);
        MuseumTrip.Enter(game);
        // One swipe per entry makes four, one more than World needs for the last creature, so this
        // stops at what follows them.
        for (int i = 0; i < Creatures.Length; i++)
        {
            MuseumTrip.Swipe(game, 1);
        }

        game.Run(0.6f);
        return studio.Shoot();
    }
}
