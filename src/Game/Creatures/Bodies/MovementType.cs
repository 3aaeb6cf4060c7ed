namespace FinToFur.Game.Creatures.Bodies;

/// <summary>What moves a creature.</summary>
public enum MovementType
{
    Transform = 0,
    Physics = 1,
    NavMesh = 2,
    None = 3,
}
