using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The chest key in its level, and the chest room: as it opens, a chest springing open, and the big prize.</summary>
internal sealed class ChestPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("key-in-level", KeyInLevel),
        new("chest-room", Room),
        new("chest-room-opening", Opening),
        new("chest-room-big-prize", BigPrize),
        new("chest-room-part", Part),
        new("chest-room-all-whole", AllWhole),
    ];

    private static SKBitmap KeyInLevel(Studio studio)
    {
        var game = studio.StartAt(EvolutionState.Fish, level: 2, options => options with { PrepareSave = FirstBonusPlayed });
        var spawner = ChestKeySpawner.Instance;
        game.Bot.PlayUntil(() => spawner.IsKeyShown && Sight.IsOnScreen(spawner.ChestKey.Transform.Position + (Vector3.UnitY * 2)), seconds: 30);
        game.Bot.Play(0.3f);
        var seen = studio.Shoot();
        game.Bot.PlayUntil(() => spawner.IsFlying, seconds: 40);
        game.Run(0.35f);
        var flying = studio.Shoot();
        game.Bot.PlayUntil(() => !spawner.IsFlying);
        game.Bot.Play(0.5f);
        return Sheet.Of(3, [seen, flying, studio.Shoot()]);
    }

    /// <summary>
    /// A creature's part flies out of its chest into the arch, is revealed on the creature in its little world, and the
    /// plaque counts it: before, in flight, in the reveal, and after.
    /// </summary>
    private static SKBitmap Part(Studio studio)
    {
        var game = Enter(studio, keys: 1, isBigPrizeEverywhere: true);
        var room = ChestRoomController.Instance;
        game.Run(1.2f);
        var before = studio.Shoot();
        var chest = room.Chests[7];
        game.Bot.OpenChest(chest);
        game.WaitUntil(() => chest.moveEffectSpline.IsFollowing);
        game.Run(chest.moveEffectSpline.Duration / 2);
        var flying = studio.Shoot();
        game.WaitUntil(() => !chest.moveEffectSpline.IsFollowing && room.CurrentRoomSuperCreature!.IsRevealing);
        game.Run(1.1f);
        var revealing = studio.Shoot();
        game.WaitUntil(() => !room.CurrentRoomSuperCreature!.IsRevealing);
        game.Run(0.4f);
        return Sheet.Of(4, [before, flying, revealing, studio.Shoot()]);
    }

    /// <summary>Keys come only after a stage's first bonus level.</summary>
    private static void FirstBonusPlayed() => Preferences.SetString(
        ChestKeySpawner.PREFS_KEY_PICK_UP_ID, $$"""{"isKeyPickUped":false,"isFirstBonusLevelCompleted":true,"currentEvolutionState":{{(int)EvolutionState.Fish}}}""");

    /// <summary>Every super creature is whole: the arch opens onto the quiet default world, without a plaque.</summary>
    private static SKBitmap AllWhole(Studio studio)
    {
        var game = Enter(studio, keys: 1, prepareSave: () => MuseumTrip.Own(
            0, [.. GameMetaInfo.Instance!.superCreaturesInfos.Select(info => (info.creature.state, info.creature.superCreatureParts.Count))]));
        game.Run(1.2f);
        return studio.Shoot();
    }

    private static Headless Enter(Studio studio, int keys, bool isBigPrizeEverywhere = false, Action? prepareSave = null)
    {
        var game = studio.StartAt(EvolutionState.Fish, level: 3, options => options with { PrepareSave = prepareSave });
        game.Bot.Play(0.5f);
        var room = ChestRoomController.Instance;
        room.isMovingParticleEffectFromChest = isBigPrizeEverywhere;
        room.KeysCount = keys - 1;

        // As the debug window does: its windows go, and the room comes.
        WindowManager.Instance.HideAllActiveWindows();
        room.DebugShowChestRoom();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.ChestScreen));
        return game;
    }

    private static SKBitmap Room(Studio studio)
    {
        var game = Enter(studio, keys: 1);
        game.Run(1.2f);
        return studio.Shoot();
    }

    private static SKBitmap Opening(Studio studio)
    {
        var game = Enter(studio, keys: 2);
        game.Run(1.2f);
        game.Bot.OpenChest(ChestRoomController.Instance.Chests[4]);
        game.Run(0.9f);
        return studio.ShootStrip(8, 0.25f, 0.25f, columns: 4);
    }

    private static SKBitmap BigPrize(Studio studio)
    {
        var game = Enter(studio, keys: 1, isBigPrizeEverywhere: true);
        game.Run(1.2f);
        game.Bot.OpenChest(ChestRoomController.Instance.Chests[1]);
        game.Run(2.9f);
        var label = studio.Shoot();
        game.Run(0.7f);
        return Sheet.Of(2, [label, studio.Shoot()]);
    }
}
