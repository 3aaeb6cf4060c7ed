/*
 * Checks what a creature chunk makes of its components: variants that alter a fresh copy, the
 * settings of a bonus level, and the lookup of a component by type. LevelWith builds a fish level
 * with a target of 10 and the given extras, and Instantiate makes the copy that is examined. The
 * configuration version goes only to Headless, so the game has to exist before a chunk is made.
 */
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.World.Chunks;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Chunks;

public class CreatureChunkTests
{
    private const int WITH_VARIANTS = 0;
    private const int WITHOUT_VARIANTS = 2;

    [Theory]
    [InlineData(WITH_VARIANTS, 24, 5, true)]
    [InlineData(WITHOUT_VARIANTS, 10, 3, false)]
    public void Variants_change_the_copy_only_while_their_switches_are_on(int version, int target, int health, bool hasHunters)
    {
        using var game = new Headless(new() { IsEmpty = true, ConfigVersion = version });
        // The extras disagree on purpose: targets of 24 and 18, hearts of 4 and 5. The expected 24
        // and 5 show which one wins.
        var template = LevelWith(
            chunk => chunk.SceneObject.Add(new SpawnNewCreaturesComponent { eatenCreaturesCountForWin = 24 }),
            chunk => chunk.SceneObject.Add(new NewDynamicChunkComponent
            {
                eatenCountForWin = 18,
                animatorController = chunk.playerCreaturePrefab.animator!.Controller!,
            }),
            chunk => chunk.SceneObject.Add(new NewHuntersChunkComponent { healthCount = 4 }),
            chunk => chunk.SceneObject.Add(new NewHealthBarChunkComponent { healthCount = 5 }));

        var copy = template.Instantiate();

        Assert.Equal((target, hasHunters), (copy.CreaturesEatenForWin, copy.GenerationInfo.isWithHunter));
        Assert.Equal(health, copy.PlayerCreature.health);
        // The template keeps its target of 10 and no hunters, so a variant must write to the
        // copy's own settings.
        Assert.Equal((10, false), (template.CreaturesEatenForWin, template.GenerationInfo.isWithHunter));
    }

    [Fact]
    public void A_bonus_level_takes_the_bonus_settings_and_says_so_in_its_name()
    {
        using var game = new Headless(new() { IsEmpty = true });
        var chunk = LevelWith().Instantiate();
        var bonus = new BonusLevelByChunkInfo { bonusLevelInfo = new() };

        chunk.PrepareChunkForBonusLevel(bonus);
        chunk.MissionHandled();

        Assert.Equal((ChunkType.Bonus, "fish_1_bonus_mission"), (chunk.ChunkType, chunk.ChunkNameForAnalytic));
        Assert.Same(bonus.bonusLevelInfo, chunk.GenerationInfo);
    }

    /// <summary>
    /// The lookup stops at the first component of the type, even if that one is unavailable and a
    /// usable one follows. The null is not remembered: once the flag is off, the same call finds
    /// the first.
    /// </summary>
    [Fact]
    public void A_component_that_is_not_available_hides_a_later_one_and_is_asked_again()
    {
        using var game = new Headless(new() { IsEmpty = true });
        var first = new SpawnNewCreaturesComponent { isOnlyWithAbTest = true };
        var chunk = new CreatureChunk { components = [first, new SpawnNewCreaturesComponent()] };
        Assert.Null(chunk.GetChunkComponent<SpawnNewCreaturesComponent>());

        first.isOnlyWithAbTest = false;

        Assert.Same(first, chunk.GetChunkComponent<SpawnNewCreaturesComponent>());
    }

    /// <summary>
    /// The stage is copied with this as its sole level, which is why level 1 is asked for.
    /// </summary>
    private static CreatureChunk LevelWith(params LevelExtra[] extras) =>
        LevelChunks.Of(FishStage.Stage with { Levels = [new(Target: 10) { Extras = extras }] }, 1);
}
