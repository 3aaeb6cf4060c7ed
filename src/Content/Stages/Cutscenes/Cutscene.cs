/*
 * Puts a scene together from parts that share the clip's clock: the director hands the seconds to
 * each track, and each part works out its look from them. The old hero and world show before FLASH
 * and the new ones from FLASH on, so both pairs are built at the start and the swap only switches
 * them.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Scenes.Managers;
using FinToFur.Game.Meta.Cutscenes;
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>The scene in which one stage's hero, and its world with it, turns into another's.</summary>
internal sealed record Cutscene(Stage From, Stage To)
{
    /// <summary>
    /// Serves as the scene's name and as the key by which CutsceneList drops duplicates, so it has
    /// to differ for every pair of states.
    /// </summary>
    public string Name => $"Cutscene{From.State}To{To.State}";

    public IEnumerable<SceneObject> Build()
    {
        var (ancestor, heir) = (new Performer(From), new Performer(To));
        var (oldWorld, newWorld) = (new Setting(From), new Setting(To));
        var shot = new Shot(From.Tiles.Biome, To.Tiles.Biome);
        var helix = new Helix();
        var billing = new Billing(From, To);
        // Event times are shares of the clip, not seconds: STIR / END is 0.6 / 4.6, about 0.13,
        // and LAND / END is about 0.62.
        var timeline = new Clip(Name, END)
        {
            Events =
            [
                ClipEvent.At(STIR / END, () => ancestor.Act(Cues.DAMAGE)),
                ClipEvent.At(LAND / END, () => heir.Act(Cues.FINISH)),
            ],
        };
        var director = new TimelineDirector(timeline)
        {
            Tracks = [ancestor.Vanish, oldWorld.Wither, helix.Show, heir.Emerge, newWorld.Sprout, shot.Show, billing.Show],
        };
        return
        [
            new SceneObject("Timeline")
            {
                director,
                new TimelineManager { director = director },
                oldWorld.Root,
                newWorld.Root,
                ancestor.Root,
                heir.Root,
                helix.Root,
                Fireworks.Build(),
                shot.Root,
            },
            billing.Root,
            SceneChanges.Build(),
        ];
    }
}
