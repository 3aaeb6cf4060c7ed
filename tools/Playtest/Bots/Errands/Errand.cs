using FinToFur.Game.Creatures.Players;

namespace FinToFur.Playtest.Bots.Errands;

/// <summary>Something that the bot does besides eating, when it sees the chance. Every subclass is found by the pilot.</summary>
internal abstract class Errand
{
    private float restsUntil;
    private float? beganAt;

    /// <summary>What was done, for the campaign's table.</summary>
    public event Action<string>? OnFeat;

    /// <summary>How long the bot goes back to eating after it has done this, or has given up.</summary>
    protected virtual float RestSeconds => 6;

    /// <summary>How many seconds it tries before it gives up.</summary>
    protected virtual float Patience => 9;

    /// <summary>Where to steer for this errand now, if anywhere.</summary>
    public Goal? Consider(Player player, Sight sight)
    {
        var goal = Time.Now < restsUntil ? null : Propose(player, sight);
        beganAt = goal == null ? null : beganAt ?? Time.Now;
        if (Time.Now - beganAt > Patience)
        {
            Rest();
        }

        return goal;
    }

    /// <summary>Called before every frame that the bot plays, to notice what the game shows of the errand's success.</summary>
    public abstract void Watch(Player player);

    protected abstract Goal? Propose(Player player, Sight sight);

    protected void Achieve(string feat)
    {
        OnFeat?.Invoke(feat);
        Rest();
    }

    private void Rest() => (restsUntil, beganAt) = (Time.Now + RestSeconds, null);
}
