/*
 * Assembles the scene of a log console and hands its parts to a ConsoleWindow component. Build
 * lays a masked, vertically scrolling list above a pane for a message and its stack trace, with a
 * clear button at the bottom; BuildItem makes one entry of the list. The out variables caught
 * while the tree is built become the fields of each component, so the component has to be created
 * after the parts it refers to. The list starts without rows, and the item template goes to the
 * window as consoleItemPrefab.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Debugging;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Fields;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The log console over the debug window: the entries in a list, and the one chosen in full below it.</summary>
internal static class ConsoleLayout
{
    private const float LIST_WIDTH = 740;
    private const float ITEM_HEIGHT = 104;
    /// <summary>
    /// The pane's inside is 410 high after the inset of 10 on each side. The message box takes 10
    /// to 130 from its top and the stack trace 145 to 395, so a change here or to either height
    /// means moving the pinned offsets as well.
    /// </summary>
    private const float DETAIL_HEIGHT = 430;
    /// <summary>
    /// Limits the words to 84 through 620 of an item 720 wide. The badge, 68 wide and docked by 18,
    /// begins at 634, so widening the words by more than 14 runs them under it.
    /// </summary>
    private const float WORDS_WIDTH = 536;
    private const float BADGE_WIDTH = 68;
    private const float BADGE_HEIGHT = 52;

    /// <summary>
    /// Static fields are set in the order they are written, so Build must not run before Item below
    /// has its value, or consoleItemPrefab would be null.
    /// </summary>
    public static readonly Template<ConsoleWindow> Template = new(Build);

    private static readonly Template<ConsoleItem> Item = new(BuildItem);

    private static SceneObject Build()
    {
        // The pivot on the top edge makes the list grow downwards from a height of 0, while
        // FitsWidth = false keeps its width at LIST_WIDTH. This one object is the scroll view's
        // content and the window's content alike.
        var rows = Group("Rows").Pinned(Alignment.Top).Pivoted(new(0.5f, 1))
            .With(new LinearLayout { Axis = LayoutAxis.Vertical, Spacing = 10, Padding = new Vector2(0, 10) }, new ContentFitter { FitsWidth = false })
            .Sized(LIST_WIDTH, 0);
        return Sheet(
                nameof(ConsoleWindow),
                Cover(Palette.Dusk.WithAlpha(0.85f)),
                Panel(
                    1720,
                    Ribbon(600, Palette.Blue, Label("Console", TypeSize.TITLE)),
                    CloseButton().Its(out Button close),
                    Well(900, Group("View", rows).Stretched(10).With(new RectMask(), new ScrollView { Content = rows.Rect(), IsVertical = true }))
                        .Pinned(Alignment.Top, 0, -600),
                    Well(
                            DETAIL_HEIGHT,
                            Group(
                                    "Detail",
                                    Wrapped(120).Pinned(Alignment.Top, 0, -70).Its(out Text message),
                                    Wrapped(250).Pinned(Alignment.Top, 0, -270).Tinted(Palette.Slate.Lip).Its(out Text stackTrace))
                                .Stretched(10).With(new RectMask()))
                        .Pinned(Alignment.Top, 0, -1305),
                    Secondary(320, Palette.Red, Label("Clear", TypeSize.LARGE).Boxed(280)).Pinned(Alignment.Bottom, 0, 110).Its(out Button clear)))
            .With(new ConsoleWindow
            {
                consoleItemPrefab = Item,
                content = rows.Rect(),
                messageText = message,
                stacktraceText = stackTrace,
                closeButton = close,
                clearButton = clear,
            })
            .WithTextKeys();
    }

    // Each text keeps to the first of its lines, cut after a word with an ellipsis where the words' box ends; the
    // count of repeats lies on a badge of its own past that end.
    private static SceneObject BuildItem() => Group(
            nameof(ConsoleItem),
            Skin(Skins.Card(Palette.Snow)),
            Picture(Ornaments.Knob(22, Palette.Snow), 44).Pinned(Alignment.Left, 44).Its(out Image marker),
            Group(
                    "Words",
                    FirstLine().Pinned(Alignment.TopLeft, WORDS_WIDTH / 2, -26).Its(out Text message),
                    FirstLine().Pinned(Alignment.TopLeft, WORDS_WIDTH / 2, -70).Tinted(Palette.Slate.Lip).Its(out Text stackTrace))
                .Sized(WORDS_WIDTH, ITEM_HEIGHT - 12).Pinned(Alignment.Left, 84 + WORDS_WIDTH / 2).With(new RectMask()),
            Group("Count", Skin(Skins.Pill(BADGE_HEIGHT, Palette.Blue)), Readout("", TypeSize.CAPTION).Its(out Text count))
                .Sized(BADGE_WIDTH, BADGE_HEIGHT).Docked(Alignment.Right, 18).As(out var badge))
        .Sized(LIST_WIDTH - 20, ITEM_HEIGHT)
        .With(new HitArea(), new ConsoleItem
        {
            roundImage = marker,
            messageText = message,
            stacktraceText = stackTrace,
            countText = count,
            countBadge = badge,
        });

    private static SceneObject FirstLine()
    {
        var line = Line(WORDS_WIDTH).Its(out Text text);
        text.Alignment = Alignment.TopLeft;
        return line;
    }

    /// <summary>Dark writing that wraps, for a text of many lines; what lies beyond the pane is cut off.</summary>
    private static SceneObject Wrapped(float height)
    {
        var line = Line(LIST_WIDTH - 60).Its(out Text text);
        text.Wraps = true;
        text.Alignment = Alignment.TopLeft;
        // Line is given only a width, so the height of the box is set here. The width repeats the
        // one above; change both together.
        return line.Sized(LIST_WIDTH - 60, height);
    }
}
