using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.Creatures.Players;

/// <summary>A carried tool that shows effects when it is used.</summary>
public sealed class EffectInArm : ObjectInArm
{
    internal List<EffectHandler> effectHandlers = [];

    public void PlayEffects() => effectHandlers.ForEach(static effect => effect.PlayLoopingEffect(false));

    public void StopEffects() => effectHandlers.ForEach(static effect => effect.StopEffect());
}
