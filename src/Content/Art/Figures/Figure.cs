using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Content.Art.Figures;

/// <summary>A creature's looks and movement, and the recipe that makes its animated model. Keep each in a static field.</summary>
public sealed class Figure
{
    private const float CONTACT_RADIUS = 0.95f;
    private const float CONTACT_STRENGTH = 0.6f;

    private readonly Dictionary<float, AnimatorController> controllers = [];
    private readonly Lazy<Rig> rig;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> closeUpMesh;

    public Figure(string name, Gait gait, Func<Sculpt> describe, float grain = Detail.HERO)
    {
        Name = name;
        Gait = gait;
        Grain = grain;
        var sculpt = new Lazy<Sculpt>(describe);
        rig = new(() => new Rig(sculpt.Value, gait.WalksOn));
        mesh = new(() => sculpt.Value.ToMesh(grain));
        closeUpMesh = new(() => sculpt.Value.ToMesh(Detail.CLOSE_UP));
    }

    public string Name { get; }

    public Gait Gait { get; }

    /// <summary>The <see cref="Detail"/> at which it is meshed for play.</summary>
    public float Grain { get; }

    public Rig Rig => rig.Value;

    public Mesh Mesh => mesh.Value;

    /// <summary>The colour that it bursts into when it is eaten.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Its icon is its head alone: the whole of a tall body would leave the face a few pixels.</summary>
    public bool IsKnownByFace { get; init; }

    public Choreography Bite { get; init; } = Acts.Bite;

    /// <summary>Sent in every bite, for whatever waits for it to land.</summary>
    public ClipEvent[] BiteEvents { get; init; } = [];

    public Choreography Finish { get; init; } = Acts.Cheer;

    /// <summary>
    /// States of its own, each started by a trigger of its name. One that loops lasts until "Walk" or "Default"; any other returns
    /// to "Movement" at its end.
    /// </summary>
    public AnimatorState[] Actions { get; init; } = [];

    /// <summary>The actions that a bite waits for instead of cutting them short.</summary>
    public string[] UnbrokenByBites { get; init; } = [];

    /// <summary>Sent in every cycle of the gait: footfalls, strokes.</summary>
    public ClipEvent[] CycleEvents { get; init; } = [];

    /// <summary>The controller for a mover whose "Speed" is in one of the <see cref="SpeedUnits"/>.</summary>
    public AnimatorController Controller(float speedUnit = SpeedUnits.PER_SECOND)
    {
        if (!controllers.TryGetValue(speedUnit, out var controller))
        {
            controllers[speedUnit] = controller = FigureController.Build(this, speedUnit);
        }

        return controller;
    }

    /// <summary>The model for play: one object with an animator, a skinned renderer and an event sender.</summary>
    public SceneObject Build(float speedUnit = SpeedUnits.PER_SECOND) => Build(Mesh, speedUnit);

    /// <summary>The same at the finest grain, since the camera closes in on the player at every finish.</summary>
    public SceneObject BuildHero(float speedUnit) => Build(closeUpMesh.Value, speedUnit);

    /// <summary>The model for previews, cutscenes and the museum: finer, and not tipped for a high camera.</summary>
    public SceneObject BuildCloseUp()
    {
        var model = Build(closeUpMesh.Value, SpeedUnits.PER_SECOND);
        model.Get<Animator>()!.SetFloat(SwimGait.SHOW_FLANK, 0);
        return model;
    }

    private SceneObject Build(Mesh shape, float speedUnit) => new(Name)
    {
        new Animator { Controller = Controller(speedUnit), Skeleton = Rig }.As(out var animator),
        new SkinnedRenderer
        {
            Mesh = shape,
            Skeleton = animator,
            KeepsProportions = Gait is not SwimGait,
            Contacts = Gait is WalkGait ? [new ContactBlob(Vector3.Zero, CONTACT_RADIUS, CONTACT_STRENGTH)] : [],
        },
        new AnimationEventSender(),
    };
}
