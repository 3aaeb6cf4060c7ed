using FinToFur.Game.Core.Diagnostics;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Gives the clips of a simple prop speeds of their own.</summary>
public sealed class ChangeAnimationSpeed : Component
{
    internal ClipPlayer animation = null!;
    internal List<AnimationSpeedByName> animationNames = [];

    protected override void Created()
    {
        foreach (var (clipName, speed) in animationNames)
        {
            if (animation.Has(clipName))
            {
                animation.SetSpeed(clipName, speed);
            }
            else
            {
                CustomDebug.LogError($"State {clipName} in {Name} doesn't exit");
            }
        }
    }
}
