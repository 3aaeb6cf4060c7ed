using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>A last touch to a level's chunk: it may set the chunk's fields, and add chunk components to its object.</summary>
internal delegate void LevelExtra(CreatureChunk chunk);
