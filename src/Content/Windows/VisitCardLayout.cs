using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Animations;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>The card at the end of the museum: the coins saved towards a goal, and the ways to follow the game.</summary>
internal static class VisitCardLayout
{
    private const int GOAL = 1000;

    /// <summary>
    /// Narrower than other panels, because the card stands in the museum's row between its arrows, and the arrow back
    /// must not hide behind it.
    /// </summary>
    private const float WIDTH = 720;

    private const float INNER_WIDTH = WIDTH - 100;
    private const float HEIGHT = 660;

    /// <summary>The networks whose buttons the card has, in order; the settings give each its address.</summary>
    private static readonly (string Network, string Wording)[] Networks = [("community", "Community"), ("video", "Videos"), ("news", "News")];

    public static readonly Template<VisitCard> Template = new(Build);

    private static SceneObject Build()
    {
        List<(Button Button, string Network)> links = [];
        List<SceneObject> buttons = [];
        foreach (var (network, wording) in Networks)
        {
            buttons.Add(Secondary(196, Palette.Blue, Label(wording, TypeSize.BODY).Boxed(170)).Its(out Button button));
            links.Add((button, network));
        }

        var card = Group(nameof(VisitCard), Panel(
                HEIGHT,
                Ribbon(WIDTH - 40, Palette.Violet, Label("Thank you!", TypeSize.TITLE)),
                Group(
                    "Savings",
                    PaperLabel("More super creatures are on their way.", TypeSize.BODY).Boxed(INNER_WIDTH, lines: 2).At(0, 120),
                    Row(12, Picture(Icons.Coin, 84), PaperLabel("Save up", TypeSize.LARGE)).At(0, 10),
                    Gauges.ProgressBar(INNER_WIDTH - 20, 80, Palette.Gold, out var bar).At(0, -80)
                        .Holding(Readout("0/0", TypeSize.BODY).Its(out Text coins))),
                Row(16, buttons).At(0, -210)).Sized(WIDTH, HEIGHT))
            .At(0, 150)
            .Popping()
            .Its(out BaseAnimation pop)
            .With(new VisitCard
            {
                animatioins = [pop],
                coinsBar = bar,
                coinsText = coins,
                maxCoinsCount = GOAL,
            }.As(out var visitCard))
            .WithTextKeys();

        // The address is read when the button is pressed, since the settings may change after the card was made.
        foreach (var (button, network) in links)
        {
            button.OnClick += () => visitCard.ClickIcons(Links.Of(network));
        }

        // The row behind the card still follows a drag across it.
        card.GetInChildren<HitArea>()!.IsRaycastTarget = false;
        return card;
    }
}
