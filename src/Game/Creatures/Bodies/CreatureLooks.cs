/*
 * Applies visibility, material and health bar to a body by writing to its renderers, effects and
 * animator. SetMaterial remembers the material so that Wear can pass it to a model borrowed later.
 * The bar lives apart from the body, so it has to be toggled and destroyed explicitly.
 */
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Creatures.Visuals;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>What is seen of a <see cref="Creature"/>: its model, its effects, and the health bar that floats apart from it.</summary>
internal sealed class CreatureLooks(Creature creature)
{
    private Material? overridenRendererMaterial;

    public HealthBar? HealthBar { get; private set; }

    public void SetMaterial(Material material)
    {
        overridenRendererMaterial = material;
        foreach (var renderer in creature.renderers)
        {
            renderer.SharedMaterial = material;
        }
    }

    public void Toggle(bool isShown)
    {
        foreach (var renderer in creature.renderers)
        {
            renderer.IsEnabled = isShown;
        }

        foreach (var effect in creature.creatureEffectHandlers)
        {
            effect.SceneObject.SetActive(isShown);
            if (isShown)
            {
                // Activating the object is followed by an explicit start of its looping effect,
                // each time the body is shown.
                effect.PlayLoopingEffect(true);
            }
        }

        ToggleHealthBar(isShown);
        creature.animator?.IsEnabled = isShown;
    }

    /// <summary>Takes over the animator of a borrowed model, or gives it up with the model.</summary>
    public void Wear(CreatureVisualContainer? container)
    {
        container?.SetMaterial(overridenRendererMaterial);
        // Without a container the body has no animator, and CreatureAnimation then skips its
        // calls.
        creature.animator = container?.animator;
        creature.animator?.IsEnabled = true;
    }

    public void MakeHealthBar()
    {
        if (!creature.HasHealthBar || creature.HealthBarPrefab == null)
        {
            return;
        }

        // Removes the earlier bar first; once the property is overwritten, nothing here could
        // reach it.
        DestroyHealthBar();
        HealthBar = creature.HealthBarPrefab.Instantiate();
        creature.healthBarLocationOffset.ApplyLocalLocationImmediately(HealthBar.Transform, creature.UICenterTransform.Position);
        if (creature.isHealthBarConstant)
        {
            HealthBar.Mode = FadingMode.None;
        }

        // Reads the health in force now, which during the Health setter is still the old value.
        HealthBar.Initialize(creature, creature.Health);
    }

    public void ToggleHealthBar(bool isShown)
    {
        if (HealthBar.Exists())
        {
            HealthBar.SceneObject.SetActive(isShown);
        }
    }

    public void DestroyHealthBar()
    {
        HealthBar.DestroyGameObject();
        // Cleared so that the Health setter finds no bar and makes a new one.
        HealthBar = null;
    }
}
