using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Ui.Animations;

/// <summary>What a <see cref="ChangeIntWithDelay"/> sets, to what, and when. The delays are in seconds.</summary>
public sealed class ChangeIntWithDelayInfo
{
    [Names(NameKind.AnimatorParameter)]
    internal string intName = "";
    internal int intNameHash;
    internal int minEnableValue;
    internal int maxEnableValue;
    internal int disableValue;
    internal MinMaxValue delayToEnable;
    internal MinMaxValue delayToDisable;
}
