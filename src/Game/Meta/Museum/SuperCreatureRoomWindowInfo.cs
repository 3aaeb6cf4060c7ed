using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Museum;

/// <summary>What the museum window is opened with: the camera that looks at the room.</summary>
public sealed class SuperCreatureRoomWindowInfo : BaseWindowInfo
{
    public Camera roomCamera = null!;
}
