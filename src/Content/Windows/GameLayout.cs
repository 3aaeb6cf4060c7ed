using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>What lies over a level in play: the joystick, the edge pointers, and the restart, settings and evolve buttons.</summary>
internal static class GameLayout
{
    private const float EVOLVE_BUTTON_Y = -420;
    private const float KEY_BAR_HIDDEN_X = 120;
    private const float KEY_BAR_Y = -220;

    /// <summary>
    /// The ray's point, kept this far from the edges, holds a pointer's pivot; its badge sits <see cref="POINTER_DROP"/> lower. So the
    /// badge passes 660 below the top, under the museum's door at the right and the mission card at the left, and 560 above the
    /// bottom, between the drag hint's ring and the player, whose counter and hearts stand over it; the badge and the tip of its
    /// arrow reach 66 and 108 from its centre.
    /// </summary>
    private const float POINTER_X_OFFSET = 110;
    private const float POINTER_Y_OFFSET = 610;
    private const float POINTER_DROP = 50;
    private const float POINTER_SCALE = 0.75f;

    public static readonly Template<GameWindow> Template = new(Build);

    private static SceneObject Build()
    {
        var sheet = Sheet(
            nameof(GameWindow),
            Controls.FloatingJoystick().With(new UiCanvas { SortingOrder = SortingOrders.JOYSTICK }).With(new KeptClear()).Its(out Joystick joystick),
            EdgePointer(Palette.Gold).Its(out EnemyPointer aimPointer),
            EdgePointer(Palette.Red).Its(out EnemyPointer enemyPointer),
            IconButton(Icons.Restart, Palette.Blue).Docked(Alignment.TopRight, 44).Popping().With(new KeptClear()).Its(out CustomButton restart),
            IconButton(Icons.Gear, Palette.Blue).Docked(Alignment.TopLeft, 44).Popping().With(new KeptClear()).Its(out CustomButton settings)
                .With(new SettingsButton { customButton = settings }),
            Secondary(400, Palette.Violet, Label("Evolve", TypeSize.LARGE).Boxed(210), NextStage())
                .Pinned(Alignment.TopLeft, 230, EVOLVE_BUTTON_Y).Breathing().Popping().With(new KeptClear()).Its(out CustomButton evolve),
            KeyBar(out var keyBar));

        var window = sheet.Add(new GameWindow
        {
            windowType = WindowType.GameScreen,
            animations = [restart.ShowHideAnimation!, settings.ShowHideAnimation!],

            // The first drag may come at any moment, and a hold on input would swallow it.
            isNeedDisableTouchOnShow = false,
            isNeedUseTransition = true,
            restartTime = 0.5f,
            isImmediate = true,
            joystick = joystick,
            progressBarPrefab = ProgressBarLayout.InGame,
            objectAimPopupPrefab = AimPopupLayout.Template,
            delayToShowAimPopup = 1,
            canEvolveButton = evolve,
            anchoredPositionForEvolveButtonInCloseState = new(-54, EVOLVE_BUTTON_Y),
            closeStateEvolveButtonAnimationInfo = new AnimationInfo { duration = 0.4f, curve = Curve.Anticipate },
            bonusLevelUIControllerPrefab = BonusHudLayout.Template,
            missionPopupPrefab = MissionPopupLayout.Template,
            enemyPointer = enemyPointer,
            aimPointer = aimPointer,
            pointerXOffset = POINTER_X_OFFSET,
            pointerYOffset = POINTER_Y_OFFSET,
            keyBar = keyBar,
        });
        restart.Button.OnClick += window.RestartButton_OnClick;
        return sheet.WithTextKeys();
    }

    /// <summary>A dark tray with the outline of a key, waiting beyond the right edge until a key is picked up.</summary>
    private static SceneObject KeyBar(out KeyBar bar)
    {
        var key = Picture(Icons.Key, 96).Popping().As(out var icon);
        var tray = Gauges.Track(150, 104, Picture(Icons.KeyEmpty, 84).Tinted(Palette.Snow.Base.WithAlpha(0.45f)), key)
            .Pinned(Alignment.TopRight, KEY_BAR_HIDDEN_X, KEY_BAR_Y);
        bar = tray.Add(new KeyBar
        {
            keyRectTransform = icon.Rect(),
            showKeyAnimation = icon.Get<BaseAnimation>()!,
            xOffset = KEY_BAR_HIDDEN_X + 130,
            yOffsetForMission = KEY_BAR_Y - 170,
            showHideAnimationInfo = new AnimationInfo { duration = 0.45f, curve = Curve.Overshoot },
        });
        return tray;
    }

    /// <summary>The end of the button that stays in view when it has slid aside.</summary>
    private static SceneObject NextStage() =>
        StageTiles.LiveView(124, 124).Holding(Picture(Icons.Dna, 72).Pinned(Alignment.TopRight, -4, -4));

    private static SceneObject EdgePointer(Tone tone)
    {
        var badge = Gauges.EdgePointer(Icons.Hunter, tone, out var tip).At(0, -POINTER_DROP).Scaled(POINTER_SCALE);
        var pointer = Group(nameof(EnemyPointer), badge).Pinned(Alignment.BottomLeft).PoppingAtOnce().Inactive();
        tip.Its(out Image arrow);
        return pointer.With(new EnemyPointer
        {
            pointerRectTransform = pointer.Rect(),
            iconImage = pointer.GetAllInChildren<Image>(includeInactive: true).Single(image => image != arrow),
            arrowImage = arrow,
            arrowTransform = arrow.Transform,
            enemyArrowSprite = Ornaments.Pointer(Palette.Red),
            aimArrowSprite = Ornaments.Pointer(Palette.Gold),
            defaultArrowSprite = Ornaments.Pointer(tone),
        });
    }
}
