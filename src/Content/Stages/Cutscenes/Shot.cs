using FinToFur.Content.Art.World;
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>
/// The camera of a cutscene and the light that it sees by. It circles in as a violet dusk falls, is thrown back by the flash into the
/// new world's day, and closes in again on the pose.
/// </summary>
internal sealed class Shot
{
    private const float TREMBLE_SPEED = 70;
    private const float FOG_LEAD = 2;
    private const float CLEAR_DEPTH = 20;
    private const float DUSK_DEPTH = 7;

    private static readonly Color DuskFog = Color.Hex(0x2A1478);
    private static readonly Color DuskShade = Color.Hex(0x9878F0);
    private static readonly Color DuskVignette = Color.Hex(0x5038B8);

    private static readonly Curve Distance = Curve.Smooth((0, 15), (STIR, 12), (1.7f, 14), (FLASH, 11), (2.7f, 15), (END, 11.2f));
    private static readonly Curve Yaw = Curve.Smooth((0, -16), (LIFT, -7), (FLASH, 12), (LAND, 8), (END, -3));
    private static readonly Curve Pitch = Curve.Smooth((0, 28), (LIFT, 21), (FLASH, 15), (LAND, 22), (END, 18));
    private static readonly Curve Height = Curve.Smooth((0, 1.1f), (LIFT, 1.4f), (FLASH, Performer.ALOFT + 0.1f), (END, 1.5f));
    private static readonly Curve Tremble = Curve.Lines((1.5f, 0), (FLASH, 0.04f), (FLASH + 0.1f, 0.14f), (LAND, 0));
    private static readonly Curve Dusk = Curve.Lines((STIR + 0.2f, 0), (1.8f, 1), (FLASH, 1), (FLASH + 0.02f, 0.5f), (LAND, 0));

    private readonly Camera camera = new() { IsMain = true, FieldOfView = 38 };
    private readonly Biome before;
    private readonly Biome after;

    public Shot(Biome before, Biome after)
    {
        (this.before, this.after) = (before, after);
        Root = new SceneObject(nameof(Shot)) { camera };
    }

    public SceneObject Root { get; }

    public void Show(float seconds)
    {
        float distance = Distance.Evaluate(seconds);
        var shake = new Vector3(MathF.Sin(seconds * TREMBLE_SPEED), MathF.Cos(seconds * TREMBLE_SPEED * 0.7f), 0);
        var focus = Vector3.UnitY * Height.Evaluate(seconds) + shake * Tremble.Evaluate(seconds);
        Root.Turned(Pitch.Evaluate(seconds), Yaw.Evaluate(seconds));
        Root.At(focus - Root.Transform.Forward * distance);
        Light(seconds < FLASH ? before : after, Dusk.Evaluate(seconds), distance);
    }

    private void Light(Biome biome, float dusk, float distance)
    {
        var day = biome.Ambience;
        camera.Ambience = dusk == 0 ? day : day with
        {
            Shade = day.Shade.LerpTo(DuskShade, dusk),
            Vignette = day.Vignette.LerpTo(DuskVignette, dusk),
        };

        // The fog hides the end of the ground, and at dusk creeps up to the hero.
        float start = distance + FOG_LEAD - dusk * DUSK_DEPTH;
        camera.BackgroundColor = biome.FogColor.LerpTo(DuskFog, dusk);
        camera.Fog = Fog.Linear(camera.BackgroundColor, start, start + float.Lerp(CLEAR_DEPTH, 2 * DUSK_DEPTH, dusk));
    }
}
