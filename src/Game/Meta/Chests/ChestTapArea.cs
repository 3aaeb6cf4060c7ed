namespace FinToFur.Game.Meta.Chests;

/// <summary>
/// The chest window's touch surface over the room: a press that no button takes goes through to the chest under the
/// finger, so that the chests answer the same pointer as the window's buttons.
/// </summary>
public sealed class ChestTapArea : Component, IPressHandler
{
    private const float RAY_LENGTH = 500;

    public void Pressed(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera || !ChestRoomController.IsInstanceExist)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(pointer.Position);
        if (PhysicsQuery.Raycast(ray, out var hit, RAY_LENGTH) && hit.Collider.GetInParents<Chest>() is { } chest)
        {
            chest.Pressed();
        }
    }

    public void Released(PointerEvent pointer)
    {
    }
}
