using FinToFur.Content.Art.Gaits;
using FinToFur.Game.Creatures.Visuals;
using static FinToFur.Content.Art.Figures.Cues;

namespace FinToFur.Content.Art.Figures;

/// <summary>
/// The state machine that every creature shares. The rules wait for the finish's event and for the return to "Movement" after a
/// hit, so nothing cuts the finish short, and only the finish interrupts a death.
/// </summary>
internal static class FigureController
{
    private const float QUICK_FADE = 0.05f;
    private const float BITE_SECONDS = 0.42f;
    private const float FLINCH_SECONDS = 0.55f;
    private const float DEATH_SECONDS = 0.9f;
    private const float CHEER_SECONDS = 1.7f;
    private const float CHEER_SIGNAL_PROGRESS = 0.9f;

    public static AnimatorController Build(Figure figure, float speedUnit)
    {
        AnimatorState[] states =
        [
            new Locomotion(figure.Gait, figure.Rig, speedUnit).ToState(figure.CycleEvents) with
            {
                Behaviours = [() => new MovementAnimationState()],
            },
            new(figure.Bite.ToClip(BITE, BITE_SECONDS, figure.BiteEvents))
            {
                IsLayered = true,
                Speed = animator => animator.GetFloat(ATTACK_SPEED),
                Behaviours = [() => new AttackAnimationState()],
            },
            new(Acts.Flinch.ToClip(DAMAGE, FLINCH_SECONDS)) { IsLayered = true, Behaviours = [() => new TakeDamageAnimationState()] },
            new(figure.Gait.Death.ToClip(DIE, DEATH_SECONDS)),
            new(figure.Finish.ToClip(FINISH, CHEER_SECONDS, Acts.Signal(0, CHEER_SIGNAL_PROGRESS))),
            .. figure.Actions,
        ];
        AnimatorParameter[] parameters =
        [
            AnimatorParameter.Float(SPEED),
            AnimatorParameter.Float(ROTATION),
            AnimatorParameter.Float(ATTACK_SPEED, initial: 1),
            AnimatorParameter.Float(SwimGait.SHOW_FLANK, initial: 1),
            AnimatorParameter.Trigger(WALK),
            AnimatorParameter.Trigger(DEFAULT),
            .. states.Where(state => state.Name != MOVEMENT).Select(state => AnimatorParameter.Trigger(state.Name)),
        ];
        string[] reactions = [FINISH, DIE, DAMAGE];
        var oneOffs = states.Where(state => state.Name != DIE && state.Motion is Clip { IsLooping: false });
        StateTransition[] transitions =
        [
            Cue(FINISH, FINISH, notFrom: []),
            Cue(DIE, DIE, notFrom: [FINISH]),
            Cue(DAMAGE, DAMAGE, notFrom: [FINISH, DIE]) with { FadeSeconds = QUICK_FADE },
            Cue(WALK, MOVEMENT, reactions),
            Cue(DEFAULT, MOVEMENT, reactions),

            // A weapon asks for the next throw before the last has quite ended, and waits for it.
            .. figure.Actions.Select(action => Cue(action.Name, action.Name, reactions) with { Restarts = action.Name == THROW }),

            // Whoever waits for the events of a bite needs a whole one.
            Cue(BITE, BITE, [.. reactions, .. figure.UnbrokenByBites]) with { FadeSeconds = QUICK_FADE, Restarts = figure.BiteEvents.Length > 0 },
            .. oneOffs.Select(state => new StateTransition(MOVEMENT) { From = state.Name, ExitTime = 1 }),
        ];
        return new AnimatorController(parameters, states, transitions) { Overlay = Blinking.Overlay };
    }

    private static StateTransition Cue(string trigger, string state, string[] notFrom) =>
        new(state) { When = Condition.IsSet(trigger), NotFrom = notFrom };
}
