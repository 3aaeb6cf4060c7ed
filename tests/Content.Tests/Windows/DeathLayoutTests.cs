/*
 * Lets hunters kill a fish and watches the death window frame by frame, to see that its emblem has
 * shrunk away by the time the cover is gone. The condition passed to WaitUntil doubles as the
 * probe that records each offending frame.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Windows;

public sealed class DeathLayoutTests
{
    /// <summary>
    /// An emblem scaled to this or less counts as gone.
    /// </summary>
    private const float SHOWN = 0.05f;

    [Fact]
    public void The_emblem_of_a_death_leaves_no_later_than_its_cover()
    {
        using var game = Headless.AtStage(EvolutionState.Fish, level: 2);
        game.Bot.RunIntoHuntersUntilDead();
        var window = SceneLoader.FindAll<DeathWindow>().Single();
        var cover = ((FadeAnimation)window.fadeAnimation).Graphics.Single();
        var emblem = window.animations.Single().Transform;

        bool wasCovered = false;
        var framesUncovered = new List<float>();
        game.WaitUntil(() =>
        {
            if (!window.Exists() || !window.SceneObject.IsActive)
            {
                return true;
            }

            // Stays true once the cover has been opaque, so the clear frames before it fades in
            // are not counted.
            wasCovered |= cover.Color.A >= 1;
            if (wasCovered && (cover.Color.A <= 0 || !cover.IsEnabled) && emblem.LocalScale.X > SHOWN)
            {
                framesUncovered.Add(emblem.LocalScale.X);
            }

            return false;
        }, seconds: 5);

        // Without this an empty list would also pass if the cover had never closed.
        Assert.True(wasCovered);
        Assert.Empty(framesUncovered);
    }
}
