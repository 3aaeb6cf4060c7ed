using System.Globalization;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Texts;

/// <summary>Counts from zero up to the number that its text holds in its first frame.</summary>
public sealed class CountUpText : Component
{
    internal Text text = null!;
    internal AnimationInfo animationInfo = new();

    protected override void Started()
    {
        int total = text.Value.ToInt();
        Write(0);
        animationInfo.Setup(Tweens.Count(0, total, animationInfo.duration, Write), this);
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void Write(int number) => text.Value = number.ToString(CultureInfo.InvariantCulture);
}
