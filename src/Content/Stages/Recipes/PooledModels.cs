using System.Collections.Concurrent;
using FinToFur.Content.Art.Figures;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Visuals;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Models that creatures of one figure share, each borrowing one only while it is in view.</summary>
internal static class PooledModels
{
    private static readonly ConcurrentDictionary<(Figure, float), Template<CreatureVisualContainer>> Templates = [];

    /// <summary>Makes the holder wear a borrowed model of the figure whenever the body is shown.</summary>
    public static void Lend(Figure figure, Creature body, SceneObject holder) =>
        body.createVisualOnEnableComponent = holder.Add(new CreateVisualOnEnableComponent
        {
            coinCreature = body,
            containerObjectPrefab = Templates.GetOrAdd((figure, SpeedUnits.Of(body.movementType)), key => new(() => Build(key))),
        });

    private static SceneObject Build((Figure Figure, float SpeedUnit) key)
    {
        var model = key.Figure.Build(key.SpeedUnit);
        var renderers = model.GetAllInChildren<MeshRenderer>();
        return model.With(new CreatureVisualContainer { animator = model.Get<Animator>(), renderers = renderers });
    }
}
