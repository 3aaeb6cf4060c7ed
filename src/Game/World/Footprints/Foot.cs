/*
 * Numbers the feet 0 to 3, as integer steps are cast to them.
 */
namespace FinToFur.Game.World.Footprints;

public enum Foot
{
    ForwardRight,
    BackRight,
    BackLeft,
    ForwardLeft,
}
