/*
 * Compares the enemies drawn in each frame with those of the frame before and writes down those
 * that come or go within the picture. The constructor hooks into the game's frames, Game_OnFrame
 * calls Inspect once for each direction, and a test reads Pops and Entrances at the end.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Spawning;

/// <summary>Notes every enemy that is switched on or off while any of it is in the picture, unless it is eaten or has shrunk.</summary>
internal sealed class PopWatch
{
    private const float FOOD_REACH = 0.9f;
    private const float HUNTER_REACH = 2.2f;

    /// <summary>No enemy swims this far in a frame; one that does was taken from the pool again.</summary>
    private const float JUMP = 3;

    /// <summary>
    /// Filled before the constructor hooks in, so enemies already visible do not count as
    /// entrances.
    /// </summary>
    private Dictionary<EnemyCreature, Vector3> drawn = DrawnNow();

    public PopWatch(Headless game)
    {
        game.OnFrame += Game_OnFrame;
        // An eaten enemy is forgotten at once, so its absence in the next frame is not taken for a
        // pop.
        EnemyCreature.OnEnemyDestroyed += eaten => drawn.Remove(eaten);
    }

    public List<string> Pops { get; } = [];

    public int Entrances { get; private set; }

    private static Dictionary<EnemyCreature, Vector3> DrawnNow() => EnemySpawner.Instance.AllCreaturesOnScene.Values
        .Where(enemy => enemy.Exists() && enemy.Creature.IsVisible)
        .ToDictionary(enemy => enemy, enemy => enemy.Transform.Position);

    private void Game_OnFrame()
    {
        var now = DrawnNow();
        if (!WindowManager.Instance.ActiveWindows.OfType<DeathWindow>().Any())
        {
            Entrances += Inspect(now, drawn, "appeared");
            Inspect(drawn, now, "vanished");
        }

        // Updated even under a death window, so that changes made meanwhile are not reported once
        // it closes.
        drawn = now;
    }

    private int Inspect(Dictionary<EnemyCreature, Vector3> these, Dictionary<EnemyCreature, Vector3> others, string verb)
    {
        var camera = CameraController.Instance;
        // An enemy that jumped is in both sets, so it is noted as vanished from its old place and
        // appeared at its new one.
        var changed = these.Where(one => !others.TryGetValue(one.Key, out var at) || Vector3.Distance(at, one.Value) > JUMP).ToArray();
        foreach (var (enemy, position) in changed.Where(one => one.Key.Transform.LocalScale.X > 0))
        {
            float reach = enemy.IsHunter ? HUNTER_REACH : FOOD_REACH;
            Vector3[] ends = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
            // One of four points around the enemy in view is enough, so a body that is only partly
            // in the picture counts.
            if (ends.Any(end => camera.IsObjectInCameraBounds(position + end * reach, 0)))
            {
                Pops.Add($"{enemy.Name} {verb} at {camera.Camera.WorldToViewportPoint(position).Xy()} in frame {Time.FrameCount}");
            }
        }

        // Counts every change, also those out of the picture or at zero scale, which Pops leaves
        // out.
        return changed.Length;
    }
}
