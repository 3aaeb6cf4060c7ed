using FinToFur.Game.Creatures.Players;

namespace FinToFur.Playtest.Bots;

/// <summary>
/// Notices when the player has been pushing without getting anywhere, wedged among rocks or trunks, and leads it back the way
/// it came, as a player would wriggle out.
/// </summary>
internal sealed class Backtrack
{
    /// <summary>Pushing this long while moving less than <see cref="STUCK_DISTANCE"/> is being stuck.</summary>
    private const float STUCK_SECONDS = 1.5f;

    private const float STUCK_DISTANCE = 0.4f;

    /// <summary>How long it heads back, and how far back it remembers the way.</summary>
    private const float BACK_SECONDS = 1.2f;

    private const float MEMORY_SECONDS = 12;

    /// <summary>Golden, so that the tries of a long struggle point every way.</summary>
    private const float TURN_PER_TRY = 137.5f;

    /// <summary>A place this far off is one it has really left.</summary>
    private const float FAR_ENOUGH = 2;

    private readonly List<(float Time, Vector3 Position)> trail = [];
    private Vector3? retreat;
    private float retreatUntil;
    private int tries;

    /// <summary>Where to head instead of where it wished to, while it backs out of a corner.</summary>
    public Vector3? Overrule(Player player)
    {
        float now = Time.Now;
        var here = player.Transform.Position;
        if (!player.Creature.IsMoveAndRotateEnabled)
        {
            trail.Clear();
            retreat = null;
            return null;
        }

        if (retreat is { } back && now < retreatUntil && (back - here).Flat().Length() > STUCK_DISTANCE)
        {
            return (back - here).Flat().Normalized();
        }

        retreat = null;
        trail.Add((now, here));
        trail.RemoveAll(step => now - step.Time > MEMORY_SECONDS);
        if (trail[0].Time > now - STUCK_SECONDS)
        {
            return null;
        }

        if (trail.Exists(step => now - step.Time <= STUCK_SECONDS && Vector3.Distance(step.Position, here) > STUCK_DISTANCE))
        {
            tries = trail.Exists(step => Vector3.Distance(step.Position, here) > FAR_ENOUGH) ? 0 : tries;
            return null;
        }

        // The way back first; when that has failed, a turn further round each time, as a thumb would feel for the way out.
        var way = trail.Find(step => Vector3.Distance(step.Position, here) > FAR_ENOUGH);
        var heading = way.Time > 0 ? (way.Position - here).Flat() : -player.Transform.Forward;
        heading = Rotations.Euler(0, tries++ * TURN_PER_TRY, 0).Rotate(heading.Normalized());
        retreat = here + heading * FAR_ENOUGH;
        retreatUntil = now + BACK_SECONDS;
        trail.RemoveAll(step => now - step.Time <= STUCK_SECONDS);
        return heading;
    }
}
