/*
 * Photographs the evolution cutscene in two ways. Reach plays the last fish level with enough DNA
 * saved until the cutscene's scene is active, and At or the strip counts seconds from there.
 * Staged needs no play: it builds the cutscene in an empty game between two given stages, which
 * OnLand makes out of the fish stage for figures that walk.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Cutscenes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The evolution: reached by playing, and staged with walkers on dry ground.</summary>
internal sealed class CutscenePictures : IPictureGroup
{
    private const float STRIP_SCALE = 0.22f;

    public IEnumerable<Picture> Pictures =>
    [
        new("cutscene", studio =>
        {
            Reach(studio).Run(0.3f);
            return studio.ShootStrip(21, 0.26f, STRIP_SCALE, columns: 7);
        }),
        new("cutscene-helix", studio => At(studio, Beats.SQUEEZE - 0.3f)),
        new("cutscene-pose", studio => At(studio, Beats.END - 0.4f)),
        new("cutscene-onto-land", studio => Staged(studio, TurtleStage.Stage, OnLand(Dino.Figure))),
        new("cutscene-on-land", studio => Staged(studio, OnLand(Dino.Figure), OnLand(Monkey.Figure))),
    ];

    private static Headless Reach(Studio studio)
    {
        // Levels count from 1, so the number of levels is also that of the last one. The save
        // holds exactly the turtle's price, which lets the evolution follow the win.
        var game = studio.StartAt(EvolutionState.Fish, FishStage.Stage.Levels.Count, options => options with
        {
            PrepareSave = () => ProgressManager.DnkCount = TurtleStage.Stage.DnaPrice,
        });
        game.Bot.PlayUntil(() => SceneLoader.ActiveScene.Name == CutsceneList.OfCampaign.UsualInto(TurtleStage.Stage));
        return game;
    }

    /// <summary>
    /// The times passed in are taken from Beats, so the pictures follow when the cutscene's timing
    /// changes: one falls 0.3 seconds before the squeeze, the other 0.4 before the end.
    /// </summary>
    private static SKBitmap At(Studio studio, float seconds)
    {
        Reach(studio).Run(seconds);
        return studio.Shoot();
    }

    private static SKBitmap Staged(Studio studio, Stage from, Stage to)
    {
        var game = studio.StartEmpty();
        // A stage from OnLand bears the figure's name, so its text is added under the stage's key
        // before the cutscene is built.
        game.Engine.Publisher.Texts.AddEnglish(to.NameKey, to.Name);
        new SceneObject(nameof(Cutscene)) { new Cutscene(from, to).Build() }.Spawn();
        game.Run(0.5f);
        return studio.ShootStrip(7, 0.62f, STRIP_SCALE);
    }

    /// <summary>
    /// The copies made by with leave the real fish stage untouched, and whatever is not named here,
    /// such as the levels, stays the fish's.
    /// </summary>
    private static Stage OnLand(Figure hero)
    {
        var sea = FishStage.Stage;
        var shore = sea.Tiles.Biome with
        {
            Floor = 0,
            Ambience = Ambience.Default,
            FogColor = Color.Hex(0xBCE8FF),
            Ground = Biome.Soil(dabs: 0.03f, ripples: 0, (0, 0xF8E0A0), (.5, 0xB8DC68), (1, 0x58B050)),
            Air = [],
        };
        return sea with
        {
            State = Enum.Parse<EvolutionState>(hero.Name),
            Name = hero.Name,
            Player = sea.Player with { Figure = hero },
            Tiles = sea.Tiles with { Biome = shore },
        };
    }
}
