using FinToFur.Game.Core.Diagnostics;

namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Gives the clips of a simple prop speeds of their own.</summary>
public sealed class ChangeAnimationSpeed : Component
{
    internal ClipPlayer animation = null!;
    internal List<AnimationSpeedByName> animationNames = [];

    /// <summary>Reports every listed clip that the prop lacks, and changes no speed.</summary>
    public void Validate() => Apply(isSettingSpeeds: false);

    protected override void Created() => Apply(isSettingSpeeds: true);

    private void Apply(bool isSettingSpeeds)
    {
        foreach (var (clipName, speed) in animationNames)
        {
            if (!animation.Has(clipName))
            {
                CustomDebug.LogError($"State {clipName} in {Name} doesn't exit");
            }
            else if (isSettingSpeeds)
            {
                animation.SetSpeed(clipName, speed);
            }
        }
    }
}
