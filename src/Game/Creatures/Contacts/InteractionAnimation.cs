namespace FinToFur.Game.Creatures.Contacts;

/// <summary>What a creature acts out after a touch.</summary>
public enum InteractionAnimation
{
    None,
    Attack,
    TakeDamage,
    Die,
}
