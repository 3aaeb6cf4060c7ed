using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Screens;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Texts;

namespace FinToFur.Playtest.Checks;

/// <summary>The components that no template or scene holds, each with its reason.</summary>
internal static class Excuses
{
    private const string MADE_BY_RULES = "The rules make it while the game runs.";
    private const string AWAITS_DEBUG_WINDOW = "It belongs in the debug window, which is not built yet.";
    private const string AWAITS_LEVELS = "It belongs in a level, and none is built yet.";
    private const string AWAITS_WINDOWS = "It is a part for windows, and none that is built so far needs it.";

    public static readonly Dictionary<Type, string> ByComponent = new()
    {
        [typeof(NewLevelsAbTests)] = MADE_BY_RULES,
        [typeof(PoolManager)] = MADE_BY_RULES,
        [typeof(PoolableObject)] = MADE_BY_RULES,
        [typeof(ChangeConfigVersion)] = AWAITS_DEBUG_WINDOW,
        [typeof(EffectHandler)] = AWAITS_LEVELS,
        [typeof(BounceLoopAnimation)] = AWAITS_WINDOWS,
        [typeof(ChangeImageButtonComponent)] = AWAITS_WINDOWS,
        [typeof(ColorAnimation)] = AWAITS_WINDOWS,
        [typeof(DragController)] = AWAITS_WINDOWS,
        [typeof(DropDownAnimation)] = AWAITS_WINDOWS,
        [typeof(FadeAnimation)] = AWAITS_WINDOWS,
        [typeof(FlareUiAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalMoveAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalMoveRelativeParentSizeUIAnimation)] = AWAITS_WINDOWS,
        [typeof(LocalTouchController)] = AWAITS_WINDOWS,
        [typeof(LoopFadeAnimation)] = AWAITS_WINDOWS,
        [typeof(SafeArea)] = AWAITS_WINDOWS,
        [typeof(ScaleAnimation)] = AWAITS_WINDOWS,
        [typeof(ScaleAnimationExtended)] = AWAITS_WINDOWS,
        [typeof(SecondScrollRect)] = AWAITS_WINDOWS,
        [typeof(SpriteChanger)] = AWAITS_WINDOWS,
        [typeof(TabletCanvasScaler)] = AWAITS_WINDOWS,
        [typeof(Transition)] = AWAITS_WINDOWS,
        [typeof(UiLocalizationItemText)] = AWAITS_WINDOWS,
        [typeof(WhiteningUiAnimation)] = AWAITS_WINDOWS,
    };
}
