using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>What waits for a level's first drag: a hand that acts it out, the rule of the game, and the doors to other rooms.</summary>
internal static class MenuLayout
{
    private const float HINT_SECONDS = 2.6f;
    private const float AFTER_THE_SWAP = 0.8f;

    // Over the words, under the way of the edge pointers.
    private const float HINT_SCALE = 0.72f;
    private const float HINT_HEIGHT = 330;

    // At the right edge under the top bar, side by side above the way of the edge pointers.
    private const float DOOR_X = -120;
    private const float DOOR_Y = -400;
    private const float DOOR_GAP = 230;

    public static readonly Template<MenuWindow> Template = new(() => Sheet(
            nameof(MenuWindow),
            Group("Hint", DragHint().Scaled(HINT_SCALE)).Pinned(Alignment.Bottom, 0, HINT_HEIGHT).Popping(delay: AFTER_THE_SWAP).With(new KeptClear()).Its(out BaseAnimation hint),
            Column(
                -8,
                Label("Drag to move", TypeSize.TITLE).Boxed(900),
                Label("Eat the small, flee the big!", TypeSize.BODY).Boxed(900).Tinted(Palette.Gold.Light).As(out var foodRule))
                .Pinned(Alignment.Bottom, 0, 116).Breathing(HINT_SECONDS / 2).Popping(delay: AFTER_THE_SWAP).With(new KeptClear()).Its(out BaseAnimation words),
            Door("Museum", Icons.Museum, out var museumNotice).Pinned(Alignment.TopRight, DOOR_X, DOOR_Y).Its(out CustomButton museum),
            Door("Branches", Icons.Tree, out var branchesNotice).Pinned(Alignment.TopRight, DOOR_X - DOOR_GAP, DOOR_Y).Its(out CustomButton branches))
        .With(new MenuWindow
        {
            windowType = WindowType.MenuScreen,
            animations = [hint, words, museum.ShowHideAnimation!, branches.ShowHideAnimation!],

            // The drag that dismisses the menu goes on steering; a hold on input would end it.
            isNeedDisableTouchOnShow = false,
            isNeedDisableTouchOnHide = false,
            gameMeta = GameMetaInfo.Instance!,
            museumButton = museum,
            museumButtonNotificationAnimation = museumNotice,
            branchesButton = branches,
            branchesButtonNotificationAnimation = branchesNotice,
            foodRule = foodRule,
        })
        .WithTextKeys());

    // Two swings, one twice as fast as the other, make a figure of eight.
    private static SceneObject DragHint() => Group(
        nameof(DragHint),
        Picture(Ornaments.JoystickRing),
        Group("Sway", Group("Bob", Controls.StickKnob(), Controls.Hand(200)).Floating(0, 44, HINT_SECONDS / 2))
            .Floating(96, 0, HINT_SECONDS));

    private static SceneObject Door(string wording, Sprite icon, out BaseAnimation notice) =>
        Buttons.IconButton(icon, Palette.Violet, size: 148).Popping(delay: 0.15f).With(new KeptClear()).Holding(
            Label(wording, TypeSize.CAPTION).Boxed(200).Pinned(Alignment.Bottom, 0, -34),
            Picture(Icons.Notice, 68).Pinned(Alignment.TopRight, -8, -8).Breathing(0.6f).Popping(delay: 0.4f).Its(out notice));
}
