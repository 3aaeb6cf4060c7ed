using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.World.Farming;

/// <summary>Shows an effect where it stands.</summary>
public interface IEffectable
{
    void ApplyEffect(EffectHandler effectPrefab);
}
