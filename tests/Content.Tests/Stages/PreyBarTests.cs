/*
 * Checks the health bars over the hunter's prey on several screen shapes. The first test projects
 * the count's type size to the screen and compares it with the smallest type of the interface. The
 * second plays for some seconds and looks again and again for visible bars that cover fixed pieces
 * of the interface. It gathers all overlaps first, so a failure lists every one with its moment
 * and place.
 */
using FinToFur.Content.Tests.Windows;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Bots;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class PreyBarTests
{
    [Theory]
    [InlineData(EvolutionState.Hunter, 1080, 1920)]
    [InlineData(EvolutionState.Hunter, 1080, 2340)]
    [InlineData(EvolutionState.Hunter, 1536, 2048)]
    public void The_hits_left_on_a_prey_bar_read_at_least_as_large_as_the_smallest_type(EvolutionState stage, float width, float height)
    {
        const float SMALLEST_TYPE = 36;
        using var game = Headless.AtStage(stage, options: new GameOptions { ScreenSize = new(width, height) });
        game.Run(0.5f);
        // First throws if no food shows an active bar, so the test cannot pass without one.
        var bar = (FilledHealthBar)EnemySpawner.Instance.AllFoodsOnScene
            .First(enemy => enemy.Creature.HealthBar is FilledHealthBar { SceneObject.IsActive: true }).Creature.HealthBar!;

        var camera = Camera.Main!;
        var text = bar.text.Transform;
        // Projects two points of the text, one type size apart, so the tilt and distance of the
        // camera are part of the measured height in pixels.
        float shown = Vector2.Distance(
            camera.WorldToScreenPoint(text.TransformPoint(Vector3.Zero)).Xy(),
            camera.WorldToScreenPoint(text.TransformPoint(new Vector3(0, bar.text.FontSize, 0))).Xy());

        // Brings the type size from canvas units to pixels: at a scale factor of 1.5, 36 becomes
        // 54.
        float smallest = SMALLEST_TYPE * WindowManager.Instance.Canvas.ScaleFactor;
        Assert.True(shown >= smallest, $"The count is {shown} pixels high on the screen, under the {smallest} of the smallest type.");
    }

    /// <summary>The bars of the deer around the hunter pass by the top bar and the words under the player's feet as the camera goes.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1440, 1920)]
    public void No_prey_bar_shows_over_the_top_bar_the_mission_card_or_the_hint(float width, float height)
    {
        using var game = Headless.AtStage(EvolutionState.Hunter, options: new GameOptions { ScreenSize = new(width, height) });
        game.Run(1.5f);
        var met = new List<string>();
        var seen = new HashSet<FadesOverInterface>();
        Look("before the first drag");
        game.Bot.Kind = PlayerKind.Naive;
        // Looks twelve times, half a second apart, so the labels run from 0.5 to 6 s.
        for (int look = 0; look < 12; look++)
        {
            game.Bot.Play(0.5f);
            Look($"at {look * 0.5f + 0.5f} s of play");
        }

        Assert.True(met.Count == 0, string.Join("; ", met));
        // Without a single bar seen, the empty list of overlaps would prove nothing.
        Assert.True(seen.Count > 0, "No prey showed a bar.");

        void Look(string when)
        {
            // Measured anew at each look, because the pieces on the screen can change once play
            // begins.
            var pieces = ScreenAreas.FixedPieces().ToList();
            foreach (var enemy in EnemySpawner.Instance.AllFoodsOnScene)
            {
                if (enemy.Creature.HealthBar is not FilledHealthBar { SceneObject.IsActive: true } bar)
                {
                    continue;
                }

                var fade = bar.Get<FadesOverInterface>()!;
                seen.Add(fade);
                var area = ScreenAreas.Of(bar.Transform);
                float alpha = bar.Get<CanvasGroup>()!.Alpha;
                // A bar may lie over a piece as long as it has faded out fully; any alpha above 0
                // counts as an overlap.
                met.AddRange(pieces.Where(piece => alpha > 0 && ScreenAreas.Meet(area, piece.Area)).Select(piece => $"{when}, a bar at {area} over the {piece.Name} at {piece.Area}"));
            }
        }
    }
}
