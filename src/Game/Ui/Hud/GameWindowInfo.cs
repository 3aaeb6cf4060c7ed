using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Ui.Hud;

/// <summary>
/// What the game window may be shown with: the kind of the level's chunk. The game shows the window without it, and the
/// window reads nothing from it beyond what every window reads.
/// </summary>
public sealed class GameWindowInfo : BaseWindowInfo
{
    public ChunkType chunkType;
}
