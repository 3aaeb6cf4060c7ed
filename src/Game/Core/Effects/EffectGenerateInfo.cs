/*
 * Creates an effect from a template and starts it at once or after a delay. The public play
 * methods differ only in how they start the handler; CreateAndPlay does the shared work of
 * creating, clearing and scheduling. The handler is returned even while its start is still
 * waiting, so a caller can hold one that is not yet playing.
 */
namespace FinToFur.Game.Core.Effects;

/// <summary>Which effect a component spawns, where, how late, and whether it stays.</summary>
public sealed class EffectGenerateInfo
{
    internal float delay;
    internal bool isLoop;
    internal bool loopAll;
    internal EffectHandler? effect;
    internal Transform? parent;

    /// <summary>Makes the effect without playing it; null when none is set.</summary>
    public EffectHandler? CreateEffect(Vector3? position = null)
    {
        if (!effect.Exists())
        {
            return null;
        }

        var handler = effect.Instantiate(parent);
        if (position is { } worldPosition)
        {
            handler.Transform.Position = worldPosition;
        }

        return handler;
    }

    public EffectHandler? CreateAndPlayEffect(Vector3? position = null) =>
        isLoop ? CreateAndPlayLoopingEffect(loopAll, position) : CreateAndPlayEffectNonLooping(position);

    public EffectHandler? CreateAndPlayLoopingEffect(bool isAllLoop, Vector3? position = null) =>
        CreateAndPlay(position, handler => handler.PlayLoopingEffect(isAllLoop));

    public EffectHandler? CreateAndPlayEffectNonLooping(Vector3? position = null) =>
        CreateAndPlay(position, static handler => handler.PlayEffect());

    /// <summary>Cancels every start that is still waiting for its delay.</summary>
    public void Release() => Tweens.Kill(this);

    private EffectHandler? CreateAndPlay(Vector3? position, Action<EffectHandler> play)
    {
        if (CreateEffect(position) is not { } handler)
        {
            return null;
        }

        // Stops and empties the new copy, so that nothing shows before its start, above all during
        // a delay.
        handler.Clear();
        if (Maths.Approximately(delay, 0))
        {
            play(handler);
        }
        else
        {
            // Delayed starts share this object as their id, which is how Release finds them. It
            // cancels the start but leaves the created handler in place.
            Tweens.Wait(delay, PlayUnlessDestroyed).WithId(this);
        }

        return handler;

        void PlayUnlessDestroyed()
        {
            // The handler may have been destroyed during the wait.
            if (handler.Exists())
            {
                play(handler);
            }
        }
    }
}
