using FinToFur.Content.Art.Interface;
using FinToFur.Content.Stages.Previews;
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>A stage's world in a cutscene, with its ground at height 0. Its props come and go in a wave round the hero.</summary>
internal sealed class Setting
{
    private const float WAVE_SPEED = 20;
    private const float POP_SECONDS = 0.4f;
    private const float RAYS_SIZE = 1.15f;
    private const float RAYS_DEGREES_PER_SECOND = 22;

    private readonly (SceneObject Prop, Vector3 Size, float Delay)[] props;
    private readonly SceneObject rays = new("Rays") { new SpriteRenderer { Sprite = Ornaments.Rays, Color = Color.Hex(0xFFFCE8, 0.7f) } };

    public Setting(Stage stage)
    {
        var diorama = Diorama.Of(stage.Tiles);
        var scenery = diorama.Build();
        props =
        [
            .. from renderer in scenery.GetAllInChildren<MeshRenderer>()
               where renderer.SharedMaterial.IsLit
               select (renderer.SceneObject, renderer.Transform.LocalScale, renderer.Transform.Position.Flat().Length() / WAVE_SPEED),
        ];
        Root = new SceneObject(nameof(Setting)) { scenery.At(0, -diorama.Floor, 0), rays.At(0, 0.06f, 0).Inactive() };
    }

    public SceneObject Root { get; }

    /// <summary>The props sink away, the farthest first, so that the last is gone at the flash.</summary>
    public void Wither(float seconds)
    {
        Root.SetActive(seconds < FLASH);
        foreach (var (prop, size, delay) in props)
        {
            Grow(prop, size, (FLASH + POP_SECONDS / 2 - delay / 2 - seconds) / POP_SECONDS);
        }
    }

    /// <summary>The props spring up, the nearest first, and rays spread on the ground.</summary>
    public void Sprout(float seconds)
    {
        Root.SetActive(seconds >= FLASH);
        foreach (var (prop, size, delay) in props)
        {
            Grow(prop, size, (seconds - FLASH - delay) / POP_SECONDS);
        }

        Grow(rays.Turned(pitch: 90, yaw: seconds * RAYS_DEGREES_PER_SECOND), new(RAYS_SIZE), (seconds - LAND) / POP_SECONDS);
    }

    private static void Grow(SceneObject thing, Vector3 size, float progress) =>
        thing.Scaled(size * Curve.Overshoot.Evaluate(progress)).SetActive(progress > 0);
}
