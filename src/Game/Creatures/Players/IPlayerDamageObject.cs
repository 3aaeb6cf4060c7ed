namespace FinToFur.Game.Creatures.Players;

/// <summary>Whatever can hit an enemy on the player's behalf.</summary>
public interface IPlayerDamageObject
{
    /// <summary>The push, in the world, that a killed enemy's ragdoll gets.</summary>
    Vector3 AtackForce { get; }

    int Damage { get; }

    /// <summary>Whether this is a body, whose contacts are judged by who is stronger.</summary>
    bool IsPlayer { get; }
}
