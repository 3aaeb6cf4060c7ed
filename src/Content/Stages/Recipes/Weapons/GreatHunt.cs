using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.World;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes.Weapons;

/// <summary>A level that is won by bringing down one great beast, which waits in a clearing at the end of the pointer.</summary>
/// <param name="Islands">What grows around the clearing.</param>
internal sealed record GreatHunt(string Call, EnemyKind Beast, Island[] Islands) : ILevelAim
{
    /// <summary>The target too, and far more than the game along the way adds up to.</summary>
    private const int WORTH = 1000;

    private const int SEED = 137;
    private const float CLEARING = 7.5f;
    private const float BAR_SCALE = 0.009f;
    private const float FACING_THE_CAMERA = 200;

    public Vector2Int Cell => new(0, 3);

    public string TextKey => $"aim_{Beast.Figure.Name.ToLowerInvariant()}";

    public TilePlan Plan => new($"{Beast.Figure.Name}Clearing", SEED, Islands)
    {
        Fixtures = [new(0, 0, CLEARING, BuildBeast) { Heading = FACING_THE_CAMERA }],
    };

    public StageLevel Level => new(WORTH) { Aim = this };

    private EnemyKind Prize { get; } = Beast with { Worth = WORTH, Outfit = Beast.Outfit + Mark };

    public void SetAim(CreatureChunk chunk) => chunk.SceneObject.Add(new AimObjectComponent
    {
        isNeedShowTutorialPopup = true,
        tutorialAimSprite = Portraits.Of(Beast.Figure),
        isOneAim = true,
        isNeedOverrideText = true,
        overridenTextKey = TextKey,
    });

    private static void Mark(EnemyCreature beast)
    {
        beast.isAim = true;
        beast.Creature.healthBarLocationOffset = new(new Vector3(0, 3.6f, 1.6f), Vector3.Zero, new Vector3(BAR_SCALE));
    }

    private SceneObject BuildBeast() => Prize.Template.Build();
}
