/*
 * Loop spawns a stage's preview scene beside a canvas that shows the live texture, and films it in
 * a game of its own. Stills loads the finished textures instead, and puts them one after another
 * into the same image of a single game.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Previews;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Meta.Previews;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>One loop of each stage's preview scene, and all the still pictures.</summary>
internal sealed class PreviewPictures : IPictureGroup
{
    private const float SIZE = 720;
    private const int FRAMES = 15;

    public IEnumerable<Picture> Pictures =>
    [
        .. Campaign.Stages.Select(stage => new Picture($"preview-{stage.State.ToString().ToSnakeCase()}", studio => Loop(studio, stage))),
        new("preview-stills", Stills),
    ];

    private static SKBitmap Loop(Studio studio, Stage stage)
    {
        var game = studio.StartEmpty(new Vector2(SIZE));
        Elements.ScreenCanvas("Preview", 0, Elements.Sheet("Picture").With(new RawImage { Texture = StageTiles.Live })).Spawn();
        // Single demands that the recipe builds exactly one root, and throws otherwise.
        new PreviewRecipe(stage, isReplay: false).BuildScene().Single().Spawn();
        game.Step();
        // The last frame comes one interval before the script's end, so the loop's start isn't
        // shown twice. Fifteen frames in five columns give three rows.
        return studio.ShootStrip(FRAMES, PreviewScript.LENGTH / FRAMES, scale: 0.45f, columns: 5);
    }

    private static SKBitmap Stills(Studio studio)
    {
        var game = studio.StartEmpty(new Vector2(SIZE));
        var image = new RawImage();
        Elements.ScreenCanvas("Still", 0, Elements.Sheet("Picture").With(image)).Spawn();
        // Each stage gives two pictures, first play and then replay, so a row of four holds two
        // stages.
        return Sheet.Of(4, [.. Campaign.Stages.SelectMany(stage => new[] { Shoot(stage, isReplay: false), Shoot(stage, isReplay: true) })]);

        SKBitmap Shoot(Stage stage, bool isReplay)
        {
            image.Texture = Resources.Load<Texture>(PreviewStateImage.StaticTexturePath(PreviewRecipe.NameOf(stage, isReplay)));
            game.Run(0.1f);
            return studio.Shoot();
        }
    }
}
