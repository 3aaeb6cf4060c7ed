namespace FinToFur.Game.Core.Evolution;

/// <summary>The evolution stages. Saves and the remote configuration hold both the numbers and the names, so neither may change.</summary>
public enum EvolutionState
{
    None = 0,
    Fish = 1,
    Turtle = 2,
    Lizard = 3,
    Dino = 4,
    Squirrel = 5,
    Monkey = 6,
    DinoPredator = 7,
    Neanderthal = 8,
    HumanBuilding = 9,
    Mermaid = 10,
    Unicorn = 11,
    Farming = 12,
    Hunter = 13,
    Mammoth = 14,
}
