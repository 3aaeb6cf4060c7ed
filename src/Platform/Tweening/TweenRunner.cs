namespace FinToFur.Platform.Tweening;

/// <summary>
/// Holds an engine's tweens and advances them in the order they were made. Callbacks may make, kill and complete tweens
/// at any point, so the list only grows during a walk, and a walk stops at the length that it began with.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <summary>How many tweens are running; a sequence counts as one.</summary>
    public int LiveCount => tweens.Count(IsLive);

    internal void Add(Tween tween)
    {
        if (!tween.IsInRunner)
        {
            tween.IsInRunner = true;
            tweens.Add(tween);
        }
    }

    internal void Update(float deltaTime, float realDeltaTime)
    {
        Advance(inPhysicsStep: false, deltaTime, realDeltaTime);
        DropEnded();
    }

    internal void PhysicsStep(float stepTime) => Advance(inPhysicsStep: true, stepTime, stepTime);

    internal void Kill(object id)
    {
        foreach (var tween in tweens)
        {
            if (Carries(tween, id))
            {
                tween.Kill();
            }
        }
    }

    internal void Complete(object id, bool withCallbacks)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Carries(tweens[i], id))
            {
                tweens[i].Complete(withCallbacks);
            }
        }
    }

    internal bool IsRunning(object id)
    {
        foreach (var tween in tweens)
        {
            if (Carries(tween, id))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The oldest running tween of a kind that acts on the target.</summary>
    internal T? Find<T>(EngineObject target)
        where T : Tween
    {
        foreach (var tween in tweens)
        {
            if (tween is T found && IsLive(tween) && tween.Target == target)
            {
                return found;
            }
        }

        return null;
    }

    private static bool IsLive(Tween tween) => tween.IsRunning && !tween.IsInSequence;

    private static bool Carries(Tween tween, object id) => ReferenceEquals(tween.Id, id) && IsLive(tween);

    private void Advance(bool inPhysicsStep, float deltaTime, float realDeltaTime)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            float time = tween.UsesRealTime ? realDeltaTime : deltaTime;
            if (tween.UsesPhysicsStep == inPhysicsStep && time > 0 && IsLive(tween) && !tween.IsPaused)
            {
                tween.Advance(time);
            }
        }
    }

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.IsInRunner = IsLive(tween);
            if (tween.IsInRunner)
            {
                tweens[kept++] = tween;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
