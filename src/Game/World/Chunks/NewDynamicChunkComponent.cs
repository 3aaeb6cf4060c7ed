namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: another pace, by the food lattice, the target and the player's speeds.</summary>
public sealed class NewDynamicChunkComponent : BaseChunkComponent
{
    internal float spawnThreshold;
    internal float speed;
    internal float rotationSpeed;
    internal int eatenCountForWin;
    internal AnimatorController animatorController = null!;
    internal float sizeOfGrid;
    internal float size;
}
