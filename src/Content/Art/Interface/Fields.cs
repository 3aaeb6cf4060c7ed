using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Art.Interface;

/// <summary>The testers' widgets: lists that fold out and lines to type in. Plain, for a window that players never see.</summary>
internal static class Fields
{
    private const float HEIGHT = 96;
    private const float ROW_HEIGHT = 76;
    private const float LIST_HEIGHT = 620;
    private const float TEXT_INSET = 36;

    public const float CHOICE_WIDTH = 390;

    private static readonly Template<Button> ListRow = new(() => Row(CHOICE_WIDTH - 2 * TEXT_INSET));

    /// <summary>Shows the chosen entry; a click folds out the list below it, which sorts over the window.</summary>
    public static SceneObject Choice(int listSortingOrder)
    {
        const float width = CHOICE_WIDTH;
        var rows = Group("Rows").Pinned(Alignment.Top).Pivoted(new(0.5f, 1))
            .With(new LinearLayout { Axis = LayoutAxis.Vertical, Padding = new Vector2(0, 12) }, new ContentFitter { FitsWidth = false })
            .Sized(width - 24, 0);
        var list = Group(
                "List",
                Skin(Skins.Card(Palette.Snow)),
                Group("View", rows).Stretched(12).With(new RectMask(), new ScrollView { Content = rows.Rect(), IsVertical = true }))
            .Sized(width, LIST_HEIGHT).Pinned(Alignment.Bottom).Pivoted(new(0.5f, 1)).At(0, -8)
            .With(new UiCanvas { SortingOrder = listSortingOrder });

        return Group(
                nameof(Choice),
                Skin(Skins.Card(Palette.Snow)),
                Line(width - 2 * TEXT_INSET - 40).At(-20, 0).Its(out Text caption),
                Picture(Icons.Right, 40).At(width / 2 - 44, 0).Tilted(-90),
                list)
            .Sized(width, HEIGHT)
            .With(new HitArea().As(out var hitArea))
            .With(new Dropdown { TargetGraphic = hitArea, Caption = caption, Popup = list, Rows = rows.Get<LinearLayout>()!, RowTemplate = ListRow });
    }

    /// <summary>A sunken line that a click readies for typing.</summary>
    public static SceneObject Entry(float width, string value) => Group(
            nameof(Entry),
            Skin(Skins.Well(Palette.Cream.Lip)),
            Readout("", TypeSize.BODY).OnPaper().Boxed(width - 2 * TEXT_INSET).Its(out Text text))
        .Sized(width, HEIGHT)
        .With(new HitArea().As(out var hitArea))
        .With(new TextField { TargetGraphic = hitArea, Label = text, Value = value });

    /// <summary>One line of dark writing that is cut off where its box ends, for texts of any length.</summary>
    public static SceneObject Line(float width, float size = TypeSize.CAPTION)
    {
        var line = Readout("", size).OnPaper().Its(out Text text).Its(out ContentFitter fitter);
        fitter.FitsWidth = false;
        text.Alignment = Alignment.Left;
        return line.Sized(width, size * 1.35f);
    }

    private static SceneObject Row(float width) => Group(nameof(Row), Line(width))
        .Sized(width, ROW_HEIGHT)
        .With(new RectMask(), new HitArea().As(out var hitArea), new Button { TargetGraphic = hitArea });
}
