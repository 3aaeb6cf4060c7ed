using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures.Supers;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Meta.Previews;

namespace FinToFur.Content.Stages.Previews;

/// <summary>
/// Stages one look of a stage as a looping scene, in which its hero chases down three morsels and cheers to the camera; or
/// the same on the home ground of a super creature, with the whole super creature in the hero's place.
/// </summary>
internal sealed class PreviewRecipe(Stage stage, bool isReplay, SuperCreature? star = null)
{
    /// <summary>Previews share a layer, so each stands on a storey of its own, farther from the next than its camera sees.</summary>
    private const float STOREY_HEIGHT = 100;

    private const float BURST_SCALE = 0.36f;
    private const float CHEER_SCALE = 0.7f;
    private const float CHEER_LIFT = 0.8f;
    private const float DOLLY_SECONDS = 1.3f;

    /// <summary>How much of the hero's way round the lap the camera pans along with.</summary>
    private const float PAN = 0.8f;

    /// <summary>How far above the hero's middle the camera aims in the course of the cheer, to keep the leap in the picture.</summary>
    private static readonly Curve Headroom = Curve.Smooth((0.08f, 0.15f), (0.34f, 1.15f), (0.64f, 0.15f));

    private static readonly (float Distance, float Pitch) Wide = (9.6f, 21);
    private static readonly (float Distance, float Pitch) Close = (6.4f, 16);

    private readonly Template<EffectHandler>[] bursts =
        [.. stage.Food.Select(kind => Bursts.Bite(kind.Figure.Tint, isUnderWater: !stage.Tiles.Biome.IsLand))];

    public string SceneName => star == null ? NameOf(stage, isReplay) : NameOf(star);

    private Figure Hero => star?.Figure ?? stage.Player.Figure;

    /// <summary>Two storeys for each stage, and above them one for each super creature.</summary>
    private int Storey => star == null
        ? 1 + 2 * (int)stage.State + (isReplay ? 1 : 0)
        : 1 + 2 * (Enum.GetValues<EvolutionState>().Max(state => (int)state) + 1) + SuperCreatures.All.ToList().IndexOf(star);

    public static string NameOf(Stage stage, bool isReplay) => $"{stage.State}{(isReplay ? "Replay" : "")}Scene";

    public static string NameOf(SuperCreature creature) => $"{creature.Name}Scene";

    public IEnumerable<SceneObject> BuildScene()
    {
        var set = Build(new PreviewHero(Hero), StageTiles.Live, out var director, out var camera);
        int storey = Storey;
        set.Add(new PreviewSceneController { sceneEvolutionState = stage.State, playableDirector = director, renderCamera = camera });
        return [set.At(0, storey * STOREY_HEIGHT, 0)];
    }

    /// <summary>Puts the scene up for as long as it takes to draw its best moment.</summary>
    public void Photograph(RenderTexture picture)
    {
        var hero = new PreviewHero(Hero) { KeepsEyesOpen = true };
        var set = Build(hero, picture, out var director, out var camera).At(0, -STOREY_HEIGHT, 0).Spawn();
        director.Seconds = PreviewScript.STILL;
        set.GetAllInChildren<Animator>().ForEach(animator => animator.Step(0));
        camera.Render();
        set.Inactive().Destroy();
    }

    private static void Film(Transform camera, PreviewHero hero, float seconds)
    {
        float closeness = PreviewScript.PosingAt(seconds, DOLLY_SECONDS);
        var focus = Lap.PointAt(PreviewScript.ShareAt(seconds)) * Maths.Lerp(PAN, 1, closeness);
        focus.Y = hero.MiddleHeight + Headroom.Evaluate((seconds - PreviewScript.CHEER_START) / PreviewScript.CHEER_SECONDS);
        camera.LocalRotation = Rotations.Euler(Maths.Lerp(Wide.Pitch, Close.Pitch, closeness), 0, 0);
        camera.LocalPosition = focus - camera.LocalRotation.Rotate(Vector3.UnitZ) * Maths.Lerp(Wide.Distance, Close.Distance, closeness);
    }

    private static ClipEvent Cue(float seconds, Template<EffectHandler> effect, SceneObject on, float scale, float lift = 0) =>
        ClipEvent.At(seconds / PreviewScript.LENGTH, () =>
        {
            var position = on.Transform.Position + Vector3.UnitY * lift;
            var playing = effect.Prototype.Instantiate(position, Quaternion.Identity, on.Transform.Parent);
            playing.SceneObject.OnLayer(Layers.PREVIEW).Scaled(scale);
            playing.PlayEffect();
        });

    private SceneObject Build(PreviewHero hero, RenderTexture target, out TimelineDirector director, out Camera camera)
    {
        var diorama = Diorama.Of(stage.Tiles, isReplay);
        var lens = new SceneObject("Camera") { diorama.BuildCamera(target).As(out camera) };
        camera.CullingMask = LayerMask.Of(Layers.PREVIEW);

        List<Morsel> morsels = [];
        float leapHeight = hero.MiddleHeight + CHEER_LIFT;
        List<ClipEvent> cues = [Cue(PreviewScript.CHEER_START, stage.Finale.Cheer, hero.Model, CHEER_SCALE, leapHeight)];
        foreach (var (index, seconds) in PreviewScript.Bites.Index())
        {
            int course = index % stage.Food.Count;
            morsels.Add(new(stage.Food[course], index, hero, size: stage.Food[course].Scale / stage.Player.Scale));
            cues.Add(Cue(seconds, bursts[course], morsels[index].Model, BURST_SCALE));
        }

        director = new(new Clip(SceneName, PreviewScript.LENGTH) { IsLooping = true, Events = [.. cues] })
        {
            Tracks = [hero.Show, .. morsels.Select(morsel => (Action<float>)morsel.Show), seconds => Film(lens.Transform, hero, seconds)],
        };
        return new SceneObject(SceneName) { director, diorama.Build(), lens, hero.Model, morsels.Select(morsel => morsel.Model) }
            .OnLayer(Layers.PREVIEW);
    }
}
