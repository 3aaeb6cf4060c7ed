namespace FinToFur.Platform.Tweening;

/// <summary>The fluent set-up of a tween that has just been made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Tags it with its owner, by which <see cref="Tweens"/> kills or completes it.</summary>
        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ends it silently once the target is destroyed.</summary>
        public T WithTarget(EngineObject target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Makes it wait before its first loop.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.Ease = curve;
            return tween;
        }

        /// <summary>Plays it so many times in all, or <see cref="Tween.ENDLESS"/>ly. A sequence always starts over.</summary>
        public T WithLoops(int count, LoopType type = LoopType.Restart)
        {
            tween.Loops = count == Tween.ENDLESS ? count : Math.Max(count, 1);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Frees it from the time scale.</summary>
        public T InRealTime(bool isRealTime = true)
        {
            tween.UsesRealTime = isRealTime;
            return tween;
        }

        /// <summary>Advances it before each physics step instead of every frame.</summary>
        public T InPhysicsStep()
        {
            tween.UsesPhysicsStep = true;
            return tween;
        }

        /// <summary>Holds it until <see cref="Tween.Restart"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Adds a callback for the end of its delay.</summary>
        public T WhenStarted(Action? callback)
        {
            tween.StartAction += callback;
            return tween;
        }

        /// <summary>Adds a callback that follows each of its steps, the last included.</summary>
        public T WhenUpdated(Action? callback)
        {
            tween.UpdateAction += callback;
            return tween;
        }

        /// <summary>Adds a callback for its end; callbacks run in the order they were added.</summary>
        public T WhenCompleted(Action? callback)
        {
            tween.CompleteAction += callback;
            return tween;
        }
    }
}
