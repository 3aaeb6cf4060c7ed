/*
 * Both pictures share PlayUntilVolley, which leaves the game at the moment when enough spears are
 * in the air. One shoots that moment, the other films on from it for 1.26 seconds, in two rows of
 * five.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Weapons;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The hunters' volley: in the air, and as it comes down.</summary>
internal sealed class SpearPictures : IPictureGroup
{
    private const int VOLLEY = 3;
    private const float CLEAR_OF_THE_CROWD = 3;

    public IEnumerable<Picture> Pictures =>
    [
        new("volley", ShootVolley),
        new("volley-film", studio =>
        {
            PlayUntilVolley(studio);
            return studio.ShootStrip(count: 10, secondsApart: 0.14f, scale: 0.36f, columns: 5);
        }),
    ];

    private static SKBitmap ShootVolley(Studio studio)
    {
        PlayUntilVolley(studio);
        return studio.Shoot();
    }

    private static void PlayUntilVolley(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Hunter, level: 2);
        // Spears are counted anew at each check, among the roots of all loaded scenes. One counts
        // if it flies towards positive Z and is more than 3 units from the player, height left
        // out.
        game.Bot.PlayUntil(() => SceneLoader.LoadedScenes.SelectMany(scene => scene.Roots).Count(IsWellAway) >= VOLLEY);
        game.Bot.Release();
        game.Step();

        // Only a flying spear has no parent.
        bool IsWellAway(SceneObject root) => root.Get<SpearAmmo>() != null
            && root.Transform.Forward.Z > 0
            && (root.Transform.Position - game.Player.Transform.Position).Flat().Length() > CLEAR_OF_THE_CROWD;
    }
}
