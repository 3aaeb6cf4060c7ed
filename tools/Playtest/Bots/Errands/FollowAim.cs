using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.WorkSites;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Goes where the arrow of the aim's pointer points, and up to a work site once that is on the screen.</summary>
internal sealed class FollowAim : Errand
{
    public const string FEAT = "delivered";

    /// <summary>So far that any other errand in sight comes first.</summary>
    private const float STRIDE = 30;

    private WorkSite? site;

    /// <summary>The aim's pointer, while it shows.</summary>
    public static EnemyPointer? Pointer => WindowManager.Instance.ActiveWindows.OfType<GameWindow>()
        .Select(window => window.aimPointer).FirstOrDefault(pointer => pointer.IsRunning);

    protected override float Patience => float.PositiveInfinity;

    public override void Watch(Player player)
    {
        if (site.Exists() && site.IsTriggered)
        {
            site = null;
            Achieve(FEAT);
        }
    }

    protected override Goal? Propose(Player player, Sight sight)
    {
        var from = player.Transform.Position;
        site = Sight.Nearest<WorkSite>(from).FirstOrDefault(seen => !seen.IsTriggered);
        if (site != null)
        {
            return new(site.Transform.Position);
        }

        if (Pointer is not { } pointer)
        {
            return null;
        }

        var arrow = pointer.arrowTransform.LocalRotation.Rotate(Vector3.UnitY);
        return new(from + arrow.Xy().OnGround() * STRIDE);
    }
}
