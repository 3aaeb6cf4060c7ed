namespace FinToFur.Platform.Animation;

/// <summary>One animator's parameters, each held as a float. Unknown ones read as 0 and ignore writes.</summary>
internal sealed class ParameterValues(IEnumerable<AnimatorParameter> parameters)
{
    private readonly Slot[] slots = [.. parameters.Select(parameter => new Slot(Animator.Hash(parameter.Name), parameter))];

    public float Get(int id) => Find(id)?.Value ?? 0;

    public void Set(int id, float value)
    {
        if (Find(id) is { } slot)
        {
            slot.Value = value;
            slot.Velocity = 0;
        }
    }

    /// <summary>One step of a critically damped spring, solved exactly so that it is the same at any frame rate.</summary>
    public void Approach(int id, float target, float dampTime, float seconds)
    {
        if (dampTime <= 0)
        {
            Set(id, target);
        }
        else if (Find(id) is { } slot)
        {
            float stiffness = 2 / dampTime;
            float gap = slot.Value - target;
            float drift = (slot.Velocity + stiffness * gap) * seconds;
            float decay = MathF.Exp(-stiffness * seconds);
            slot.Value = target + (gap + drift) * decay;
            slot.Velocity = (slot.Velocity - stiffness * drift) * decay;
        }
    }

    /// <summary>Clears the parameter if it is a trigger.</summary>
    public void Take(int id)
    {
        if (Find(id) is { IsTrigger: true } slot)
        {
            slot.Value = 0;
        }
    }

    public void ClearTriggers()
    {
        foreach (var slot in slots)
        {
            Take(slot.Id);
        }
    }

    public void CopyTo(ParameterValues other)
    {
        foreach (var slot in slots)
        {
            other.Set(slot.Id, slot.Value);
        }
    }

    private Slot? Find(int id)
    {
        foreach (var slot in slots)
        {
            if (slot.Id == id)
            {
                return slot;
            }
        }

        return null;
    }

    private sealed class Slot(int id, AnimatorParameter parameter)
    {
        public readonly int Id = id;
        public readonly bool IsTrigger = parameter.Kind == ParameterKind.Trigger;
        public float Value = parameter.Default;
        public float Velocity;
    }
}
