namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: another health for the player.</summary>
public sealed class NewHealthBarChunkComponent : PlayerHealthChunkComponent;
