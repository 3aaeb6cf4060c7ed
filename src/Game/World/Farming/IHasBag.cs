namespace FinToFur.Game.World.Farming;

/// <summary>Carries a bag that the harvest fills.</summary>
public interface IHasBag
{
    void ApplyBagCompletion(int amount);
}
