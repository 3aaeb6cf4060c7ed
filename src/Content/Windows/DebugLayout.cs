/*
 * Builds a tall panel of test controls over a scrim and wires each control to a field of
 * DebugWindow, or of ChangeConfigVersion for the choice of a version. Captioned, Switched, Action
 * and Wide make the pieces, whose components are caught in out variables and assigned once the
 * tree stands. The eight control rows are not laid out by a column: Rows stacks them all on a
 * hidden origin, and a DropDownAnimation gets that origin and the step between rows. The order of
 * the children under "Controls" therefore decides both the order of the drop and what counts as
 * the origin.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Logs;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Fields;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The testers' window: a column of captioned controls, then the switches, then the ways out.</summary>
internal static class DebugLayout
{
    /// <summary>
    /// Other widths are fitted to this by hand: three switches and two gaps make 3 * 250 + 2 * 25 =
    /// 800, and two wide buttons of 386 leave 28 for the gap between them.
    /// </summary>
    private const float ROW_WIDTH = 800;
    private const float ROW_HEIGHT = 124;
    /// <summary>
    /// The origin sits at 148 - 62 = 86 above the top edge, so a row waiting there spans 24 to 148
    /// above it and is masked out. One step of -148 brings the row's middle to -62, flush with the
    /// top; the eighth step brings it to -1098, with its lower end at -1160 of 1184.
    /// </summary>
    private const float ROW_STEP = ROW_HEIGHT + 24;
    /// <summary>
    /// Has to match the number of rows written under "Controls", without the origin. It sets the
    /// height of the mask, so a ninth row would be cut off until this is raised.
    /// </summary>
    private const int ROWS = 8;
    /// <summary>
    /// The caption takes 0 to 200 of a row and the control starts at 220. The action button spans
    /// 646 to 786, so a control wider than 426 would run into it.
    /// </summary>
    private const float CAPTION_WIDTH = 200;
    private const float ACTION_WIDTH = 140;

    /// <summary>The rows are masked for their drop, and a button's outline and lip reach past its rectangle.</summary>
    private const float ACTION_INSET = 14;
    private const float SWITCH_WIDTH = 250;
    private const float SWITCH_GAP = 25;
    /// <summary>
    /// Text and not a number, because it is what the entry field holds when the window is built;
    /// the same goes for the DNA below.
    /// </summary>
    private const string COINS_TO_ADD = "1000";
    private const string DNA_TO_ADD = "100";

    public static readonly Template<DebugWindow> Template = new(Build);

    /// <summary>
    /// Some captions and fields are easy to mix up: "Device test" feeds useTestLevel while "Test
    /// level" feeds isTestLevel, and "Target" feeds creaturesCountForEatenInputField. The version
    /// list and its "Use" button go to ChangeConfigVersion alone. The panel's animation is looked
    /// up after Popping has added it; the exclamation mark there checks nothing, so without Popping
    /// a null would land in animations.
    /// </summary>
    private static SceneObject Build() => Sheet(
            nameof(DebugWindow),
            Scrim().Fading().Its(out BaseAnimation dimming),
            Panel(
                1700,
                Ribbon(520, Palette.Red, Label("Debug", TypeSize.TITLE)),
                CloseButton().Its(out Button close),
                Group(
                    "Controls",
                    Group("Origin").Pinned(Alignment.Top, 0, ROW_STEP - ROW_HEIGHT / 2).As(out var origin),
                    Captioned("Level", Choice(SortingOrders.DEBUG_LISTS).Its(out Dropdown levels), Action("Go", Palette.Green).Its(out Button go)),
                    Captioned("Branch", Choice(SortingOrders.DEBUG_LISTS).Its(out Dropdown branches), null).As(out var branchRow),
                    Captioned("Version", Choice(SortingOrders.DEBUG_LISTS).Its(out Dropdown versions), Action("Use", Palette.Blue).Its(out Button use))
                        .As(out var versionRow),
                    Captioned("Coins", Entry(Fields.CHOICE_WIDTH, COINS_TO_ADD).Its(out TextField coins), Action("Add", Palette.Gold).Its(out Button addCoins)),
                    Captioned("DNA", Entry(Fields.CHOICE_WIDTH, DNA_TO_ADD).Its(out TextField dna), Action("Add", Palette.Violet).Its(out Button addDna)),
                    Captioned("Target", Entry(Fields.CHOICE_WIDTH, "").Its(out TextField target), null),
                    Row(
                        SWITCH_GAP,
                        Switched("Device test", out var deviceTest),
                        Switched("Test level", out var testLevel),
                        Switched("No ads", out var noAds)),
                    Row(
                        SWITCH_GAP,
                        Switched("Show FPS", out var showFps),
                        Switched("Hide UI", out var hideUi),
                        Switched("Remote data", out var remoteData)))
                    .Sized(ROW_WIDTH, ROWS * ROW_STEP).Pinned(Alignment.Top).Pivoted(new(0.5f, 1)).At(0, -150)
                    .With(new RectMask(), new DropDownAnimation
                    {
                        startPosition = origin.Rect(),
                        animationInfo = new() { duration = 0.08f, curve = Curve.EaseOut },
                        yOffset = -ROW_STEP,
                    }.As(out var dropping)).As(out var controls),
                Column(
                        Measures.GAP,
                        Row(Measures.GAP, Wide("Museum", Palette.Violet).Its(out Button museum), Wide("Chests", Palette.Gold).Its(out Button chests)),
                        Row(Measures.GAP, Wide("Console", Palette.Blue).Its(out Button console), Wide("Reset", Palette.Red).Its(out Button reset)))
                    .Pinned(Alignment.Bottom).Pivoted(new(0.5f, 0)).At(0, 70))
                .Popping().As(out var panel))
        .With(
            new ChangeConfigVersion { versionDropdown = versions, changeVersionButton = use, amountOfVersion = GameContent.ConfigVersionCount },
            new FPSDisplay(),
            new DebugWindow
            {
                windowType = WindowType.DebugScreen,
                controlsDropDown = dropping,
                controlRows = Rows(controls),
                animations = [dimming, panel.Get<BaseAnimation>()!],
                evolutionBranchesDropDown = branches,
                branchesTestJsons = branchRow,
                closeButton = close,
                setLevelButton = go,
                resetPrefs = reset,
                levelsChoose = levels,
                addCoinsButton = addCoins,
                addCoinsInputField = coins,
                useTestLevel = deviceTest,
                isNeedShowFps = showFps,
                isNeedDisableUi = hideUi,
                isNeedDisableAds = noAds,
                isDataFromBrondel = remoteData,
                consoleButton = console,
                consoleWindow = ConsoleLayout.Template,
                creaturesCountForEatenInputField = target,
                addDnkInputField = dna,
                addDnkButton = addDna,
                showMuseumButton = museum,
                showChestRoomButton = chests,
                isTestLevel = testLevel,
            })
        .WithTextKeys();

    /// <summary>
    /// The rows that drop into place, in order from the top: all but the origin that they drop from, and tied like it to the
    /// top edge. Each waits at the origin, out of sight above the edge, until its turn comes.
    /// </summary>
    private static List<RectTransform> Rows(SceneObject controls)
    {
        // Relies on "Origin" being the first child of "Controls". Anything put before it would be
        // taken for the starting place, and the origin itself would drop as a row.
        var origin = controls.Transform.Children[0].SceneObject.Rect();
        List<RectTransform> rows = [];
        // Starts at 1 to pass over the origin.
        for (int i = 1; i < controls.Transform.Children.Length; i++)
        {
            // Anchors are copied along with the position, because the same anchored position means
            // another place under other anchors, and the rows would then not start from one point.
            var rect = (RectTransform)controls.Transform.Children[i];
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (origin.AnchorMin, origin.AnchorMax, origin.AnchoredPosition);
            // The list keeps the order of the children, so moving a row in Build also moves its
            // turn in the drop.
            rows.Add(rect);
        }

        return rows;
    }

    /// <summary>A caption on the left, the control beside it, and the button that acts on it, if any, on the right.</summary>
    private static SceneObject Captioned(string caption, SceneObject control, SceneObject? action) => Group(
            caption,
            PaperLabel(caption, TypeSize.BODY).Boxed(CAPTION_WIDTH, alignment: Alignment.Left).Pinned(Alignment.Left, CAPTION_WIDTH / 2),
            control.Pinned(Alignment.Left, CAPTION_WIDTH + 20 + Fields.CHOICE_WIDTH / 2),
            action?.Pinned(Alignment.Right, -ACTION_WIDTH / 2 - ACTION_INSET))
        .Sized(ROW_WIDTH, ROW_HEIGHT);

    /// <summary>
    /// The label is boxed to the full width of a switch, so that captions of different lengths
    /// still give columns of equal width.
    /// </summary>
    private static SceneObject Switched(string caption, out Toggle toggle) => Column(
        6,
        PaperLabel(caption, TypeSize.CAPTION).Boxed(SWITCH_WIDTH),
        Controls.Switch().Its(out toggle));

    /// <summary>
    /// The wording gets 30 less than the button, 110 of 140, which keeps it off the rounded ends.
    /// </summary>
    private static SceneObject Action(string wording, Tone tone) => Secondary(ACTION_WIDTH, tone, Label(wording, TypeSize.BODY).Boxed(ACTION_WIDTH - 30));

    private static SceneObject Wide(string wording, Tone tone) => Secondary(386, tone, Label(wording, TypeSize.LARGE).Boxed(340));
}
