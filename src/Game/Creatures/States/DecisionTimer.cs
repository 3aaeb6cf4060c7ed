using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Creatures.States;

/// <summary>The random pause between two decisions of a state. The first decision is due at once.</summary>
internal sealed class DecisionTimer
{
    private float timePassed;

    /// <summary>How long the latest decision holds.</summary>
    public float WaitTime { get; private set; }

    /// <summary>Advances, and when the pause is over draws the next one.</summary>
    public bool IsDue(float deltaTime, MinMaxValue pause)
    {
        timePassed += deltaTime;
        if (timePassed < WaitTime)
        {
            return false;
        }

        timePassed = 0;
        WaitTime = pause.RandomValue();
        return true;
    }

    public void Expire() => WaitTime = 0;
}
