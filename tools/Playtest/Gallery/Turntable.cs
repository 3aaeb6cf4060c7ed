/*
 * Stages a figure in an otherwise empty headless game. CloseUp and InPlay pass a build function, a
 * heading and a camera pitch to the private constructor, which starts the game, spawns camera,
 * ground and creature under one root, and keeps the creature's Animator. A caller may then set the
 * speed cue with AtTopSpeed, and lets time pass through Run.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Gallery;

/// <summary>One creature alone on plain ground, with a camera that frames it.</summary>
internal sealed class Turntable
{
    private const float SCREEN_SIZE = 220;
    private const float DISTANCE = 20;
    private const float FIELD_OF_VIEW = 9;
    private const float EYE_HEIGHT = 1.05f;
    private const float SWIMMING_HEIGHT = 0.9f;
    private const float GROUND_REACH = 12;

    private static readonly Material Sand = Material.Ground([(0, Color.Hex(0xFFE8B4)), (1, Color.Hex(0xFFE8B4))], dabs: 0.012f);
    private static readonly Material SeaFloor = Material.Ground([(0, Color.Hex(0x40CCE0)), (1, Color.Hex(0x40CCE0))], dabs: 0.012f);
    /// <summary>
    /// Corners at ±1, scaled by 12, make a square 24 units wide around the origin; its two
    /// triangles share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly Mesh Ground = new(() =>
        new MeshData([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]));

    private readonly Headless game;
    private readonly Figure figure;

    private Turntable(Studio studio, Figure figure, Func<SceneObject> build, float heading, float pitch)
    {
        this.figure = figure;
        game = studio.StartEmpty(new Vector2(SCREEN_SIZE));
        bool swims = figure.Gait is SwimGait;
        // Backs off 20 units from a point 1.05 above the origin, against the pitched view
        // direction, so that both pitches, 21 and 56, aim at that same point.
        var eye = Vector3.UnitY * EYE_HEIGHT - Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ) * DISTANCE;
        var stage = new SceneObject(nameof(Turntable))
        {
            new SceneObject("Camera") { new Camera { IsMain = true, FieldOfView = FIELD_OF_VIEW, Lean = 0.28f } }.At(eye).Turned(pitch),
            new SceneObject("Ground") { new MeshRenderer { Mesh = Ground, SharedMaterial = swims ? SeaFloor : Sand } },
            build().At(0, swims ? SWIMMING_HEIGHT : 0, 0).Turned(yaw: heading),
        };
        // Camera and ground bring no Animator, so the one found is the creature's, which the build
        // must supply.
        Animator = stage.Spawn().GetInChildren<Animator>()!;
    }

    public Animator Animator { get; }

    public static Turntable CloseUp(Studio studio, Figure figure, float heading) =>
        new(studio, figure, figure.BuildCloseUp, heading, pitch: 21);

    public static Turntable InPlay(Studio studio, Figure figure, float heading) =>
        new(studio, figure, () => figure.Build(), heading, pitch: 56);

    public Turntable AtTopSpeed()
    {
        Animator.SetFloat(Cues.SPEED, figure.Gait.TopSpeed);
        return this;
    }

    public void Run(float seconds) => game.Run(seconds);

    private static Vertex Corner(float x, float z) => new() { Position = new Vector3(x, 0, z) * GROUND_REACH, Normal = Vector3.UnitY };
}
