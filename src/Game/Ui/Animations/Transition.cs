using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Ui.Animations;

/// <summary>The full-screen cover behind which a level, room or scene is swapped.</summary>
public sealed class Transition : Component
{
    internal List<BaseAnimation> animations = [];
    internal bool isNeedDisableTouches;

    /// <summary>Covers the screen, calls back, and uncovers it again.</summary>
    public void Play(Action? shownCallback)
    {
        if (isNeedDisableTouches)
        {
            TouchManager.DisableInput(this);
        }

        animations.Show();

        // As a step of its own, a callback that throws cannot leave the screen covered.
        Tweens.Wait(animations.LongestShowTime(), shownCallback).Then(Uncover).WithId(this);
    }

    protected override void Destroyed()
    {
        if (TouchManager.IsInstanceExist)
        {
            TouchManager.EnableInput(this);
        }

        Tweens.Kill(this);
    }

    private void Uncover()
    {
        float hideTime = animations.Hide();
        if (isNeedDisableTouches)
        {
            Tweens.Wait(hideTime, () => TouchManager.EnableInput(this)).WithId(this);
        }
    }
}
