/*
 * Defines the two farming levels, sowing and harvesting, and builds their field of five by six
 * plots. Sowing and Harvest choose the starting clip and the chores, and LevelOf makes the level.
 * Plan places the field on its tile through Build, which turns each chore into a state of the
 * FarmLandController. The chores' order matters: the last one supplies the crop and the icon.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>A level's aim: a field on the tile where the player starts, to be worked over once for each chore.</summary>
/// <param name="Call">The popup's title.</param>
/// <param name="Start">The clip that shows the plots before any work.</param>
internal sealed record FieldWork(string Name, string Call, string Start, params Chore[] Chores) : ILevelAim
{
    private const int COLUMNS = 5;
    private const int ROWS = 6;
    private const int SOIL = 0x7C4C2C;
    private const int SEED = 83;
    /// <summary>
    /// The field reaches 5.7 to either side of its middle, so its near edge lies 0.1 ahead of the
    /// tile's origin.
    /// </summary>
    private const float AHEAD = 5.8f;
    /// <summary>
    /// Just covers the corners of the edging, which are about 7.45 from the middle. More rows or
    /// columns need a wider clearing.
    /// </summary>
    private const float CLEARING = 7.6f;
    private const float PLOT_TURN = 90;
    /// <summary>
    /// Five plots of 1.8 make 9, so half is 4.5, and the margin brings it to 4.8. The same sum for
    /// the length gives 5.7.
    /// </summary>
    private const double HALF_WIDTH = COLUMNS * Plots.SIDE / 2 + .3;
    private const double HALF_LENGTH = ROWS * Plots.SIDE / 2 + .3;

    /// <summary>
    /// One post more than there are rows, so that both ends get one: z runs from -5.7 to 5.7 in
    /// steps of 1.9. The 2.0 keeps the division from being done in whole numbers.
    /// </summary>
    private static readonly Mesh Edging = new Sculpt()
        .Around(2, (s, _) => s
            .Fin(SOIL, SOIL, (0, .03, 0), [(-HALF_WIDTH, .03, HALF_LENGTH), (HALF_WIDTH, .03, HALF_LENGTH)], thick: .005)
            .Fin(SOIL, SOIL, (0, .03, 0), [(HALF_WIDTH, .03, HALF_LENGTH), (HALF_WIDTH, .03, -HALF_LENGTH)], thick: .005))
        .Tube(0xC88848, [.14, .14], [(HALF_WIDTH, .06, -HALF_LENGTH), (HALF_WIDTH, .06, HALF_LENGTH)])
        .Around(2, (s, _) => s.Tube(0xC88848, [.14, .14], [(-HALF_WIDTH, .06, HALF_LENGTH), (HALF_WIDTH, .06, HALF_LENGTH)]))
        .Repeat(ROWS + 1, (s, i) => Post(s, HALF_LENGTH * (2.0 * i / ROWS - 1))).ToMesh(Detail.FAR);

    private static Island[] Surroundings =>
    [
        new(-5.5f, -4.5f, 2.6f) { Landmark = FarmProps.Scarecrow },
        new(5.5f, -5, 2.6f) { Landmark = FarmProps.Haystack },
        new(-9.5f, 7, 2),
        new(9.5f, 5, 2),
    ];

    public string TextKey => $"aim_{Name.ToLowerInvariant()}";

    public TilePlan Plan => new(Name, SEED, Surroundings)
    {
        Fixtures = [new(0, AHEAD, CLEARING, Build)],
    };

    /// <summary>
    /// Null when the last chore yields nothing, as in Sowing; the plots are then built without a
    /// crop.
    /// </summary>
    private Figure? Crop => Chores[^1].Yield?.Figure;

    /// <summary>
    /// Worked out once, at construction, so there must be at least one chore. A copy made with
    /// other chores would keep the old icon.
    /// </summary>
    private Sprite Icon { get; } = Chores[^1].Yield is { } yield
        ? Portraits.Of(yield.Figure)
        : Portraits.Of(Chores[^1].Tool.Name, () => Chores[^1].Tool.Mesh);

    /// <summary>
    /// The start has to be the clip that shows what the first chore begins with: weeds for
    /// ploughing, and sprouts in dry soil for watering in Harvest.
    /// </summary>
    public static StageLevel Sowing() => LevelOf(new(nameof(Sowing), "Plough and sow!", Plots.FALLOW, Chore.Ploughing, Chore.Sowing));

    public static StageLevel Harvest(EnemyKind vegetable) =>
        LevelOf(new(nameof(Harvest), "Water and harvest!", Plots.SOWN, Chore.Watering, Chore.Harvesting(vegetable)));

    public void SetAim(CreatureChunk chunk) => chunk.SceneObject.Add(new AimObjectComponent
    {
        isNeedShowOnAimImage = true,
        aimSprite = Icon,
        isNeedShowTutorialPopup = true,
        tutorialAimSprite = Icon,
        isOneAim = true,
        isScoreHidden = false,
        isGroundControllerAim = true,
        isNeedOverrideText = true,
        overridenTextKey = TextKey,
    });

    /// <summary>
    /// The level's number is 30, one for each plot. Nothing is spawned, so the field is the only
    /// source of food.
    /// </summary>
    private static StageLevel LevelOf(FieldWork work) =>
        new(COLUMNS * ROWS) { Aim = work, Twist = stage => stage with { Spawns = Spawns.Nothing } };

    private static void Post(Sculpt sculpt, double z) =>
        sculpt.Tube(0xB87438, [.17, .17], [(HALF_WIDTH, 0, z), (HALF_WIDTH, .4, z)], tip: 0xFFE0A0);

    private SceneObject Build()
    {
        // Centers the grid: columns run from -2 to 2 and rows from -2.5 to 2.5, times the plot's
        // side. Squares of neighbouring rows differ by an odd number, so plots side by side or one
        // behind the other are always turned differently, and the weeds don't look repeated.
        SceneObject[] plots =
        [
            .. from row in Enumerable.Range(0, ROWS)
               from column in Enumerable.Range(0, COLUMNS)
               select Plots.Build(Crop, PLOT_TURN * (row * row + column))
                   .At(new Vector3(column - (COLUMNS - 1) / 2f, 0, row - (ROWS - 1) / 2f) * Plots.SIDE),
        ];
        return new SceneObject("Field")
        {
            new MeshRenderer { Mesh = Edging, SharedMaterial = Material.Creature },
            new FarmLandController
            {
                isAim = true,
                aimIcon = Icon,
                lands = [.. plots.Select(plot => plot.Get<FarmLand>()!)],
                readOnlyStateCycle = new()
                {
                    hasStartingState = true,
                    startingState = new() { landAnimationInfo = new() { triggerName = Start } },
                    states = [.. Chores.Select(chore => chore.ToState())],
                },
                landsAmountForArrows = 6,
                startInteractionDelay = 0.15f,
                nextToolDelay = 0.6f,
            },
        }.Holding(plots);
    }
}
