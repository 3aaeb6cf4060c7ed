namespace FinToFur.Game.Creatures.Visuals;

/// <summary>How fast one clip plays.</summary>
public readonly record struct AnimationSpeedByName(string AnimationName, float Speed);
