using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Crowds;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The hunters' volley: in the air, and from the throw until the beast is down.</summary>
internal sealed class SpearPictures : IPictureGroup
{
    private const int VOLLEY = 3;
    private const float TO_THE_TOP_OF_THE_ARC = 0.12f;

    public IEnumerable<Picture> Pictures =>
    [
        new("volley", ShootVolley),
        new("volley-film", studio =>
        {
            PlayUntilVolley(studio).Bot.Release();
            return studio.ShootStrip(count: 10, secondsApart: 0.14f, scale: 0.36f, columns: 5);
        }),
    ];

    private static SKBitmap ShootVolley(Studio studio)
    {
        PlayUntilVolley(studio).Run(TO_THE_TOP_OF_THE_ARC);
        return studio.Shoot();
    }

    private static Headless PlayUntilVolley(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Hunter);
        var crowd = game.Player.Get<CrowdManager>()!;
        game.Bot.PlayUntil(() => crowd.Pawns.Sum(pawn => pawn.GetInChildren<SpearWeapon>()!.FlyingCount) >= VOLLEY);
        return game;
    }
}
