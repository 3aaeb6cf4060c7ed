using System.Collections.Concurrent;
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The recipe for any stage's missions: to eat a large, golden, glittering one of its own food.</summary>
internal static class GoldenMissions
{
    private const float ENLARGEMENT = 2.3f;

    /// <summary>What is large already would fill the screen.</summary>
    private const float LARGEST_SCALE = 1.4f;

    private const float SECONDS_BEFORE_IT_COMES = 4.5f;

    private static readonly ConcurrentDictionary<EnemyKind, (Template<EnemyCreature> Creature, Sprite Icon)> Made = [];

    public static MissionList Of(Stage stage) => new() { missions = [.. QuarriesOf(stage).Select(kind => Describe(stage, kind))] };

    public static IEnumerable<KeyValuePair<string, string>> TextsOf(Stage stage) => QuarriesOf(stage)
        .Select(kind => KeyValuePair.Create(KeyOf(stage, kind), $"Eat the golden {kind.Figure.Name.ToSnakeCase().Replace('_', ' ')}"));

    private static IEnumerable<EnemyKind> QuarriesOf(Stage stage) => stage.Golden ?? stage.Food.Take(1);

    private static string KeyOf(Stage stage, EnemyKind kind) =>
        $"mission_{stage.State.ToString().ToSnakeCase()}_{kind.Figure.Name.ToSnakeCase()}";

    /// <summary>One comes an area ahead of the player and one an area behind, and two more whenever the player has moved on.</summary>
    private static Mission Describe(Stage stage, EnemyKind kind)
    {
        var (creature, icon) = Made.GetOrAdd(kind, Gild);
        return new()
        {
            sprite = icon,
            descriptionKey = KeyOf(stage, kind),
            specialCreaturePrefab = creature,
            spawnChance = 1,
            spawnRangeInAreas = 1,
            spawnSpecialCreatureDelay = SECONDS_BEFORE_IT_COMES,
            maxSpecialCreatureOnScene = 2,
            regenerateCreaturesChunkDistance = 3,
        };
    }

    private static (Template<EnemyCreature>, Sprite) Gild(EnemyKind kind)
    {
        string name = $"Golden{kind.Figure.Name}";
        var mesh = Gilding.Of(kind.Figure.Mesh);
        float scale = Math.Max(kind.Scale, Math.Min(kind.Scale * ENLARGEMENT, LARGEST_SCALE));

        // A borrowed model would be a plain one.
        var large = kind with { Scale = scale, IsModelPooled = false };
        return (new(() => Build(name, large, mesh)), Portraits.Of(name, () => mesh));
    }

    private static SceneObject Build(string name, EnemyKind kind, Mesh mesh)
    {
        var root = kind.Template.Build();
        root.Name = name;
        root.Get<EnemyCreature>()!.deathEffectPrefab = Bursts.JackpotAround(kind.Touch.Radius * kind.Scale);

        // It may be spawned in plain view, so it grows out of its glitter.
        var renderer = root.GetInChildren<SkinnedRenderer>()!;
        renderer.Mesh = mesh;
        renderer.SceneObject.Add(new ObjectScaleAnimation
        {
            isNeedHideOnAwake = true,
            isNeedShowOnAwake = true,
            endScale = kind.Scale,
            showUiAnimationInfo = new() { duration = 0.6f, curve = Curve.Overshoot },
        });

        var aura = Gilding.Aura(kind.Touch.Radius * kind.Scale).At(0, kind.Touch.Center.Y * kind.Scale, 0);
        root.Get<Creature>()!.creatureEffectHandlers.Add(aura.Get<EffectHandler>()!);
        return root.Holding(aura);
    }
}
