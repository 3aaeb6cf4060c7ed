using System.Globalization;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Settings;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>
/// The settings: a panel that hangs from near the top and grows downwards by one entry for privacy, where consent rules
/// apply. The networks are always offered.
/// </summary>
internal static class SettingsLayout
{
    /// <summary>Low enough that the coin bar, which hangs below the HUD's top bar, clears the ribbon.</summary>
    private const float PANEL_TOP = -380;
    private const float CONTENTS_TOP = -150;
    private const float ENTRY_HEIGHT = 150;
    private const float TALL_ENTRY_HEIGHT = 250;
    private const float VERSION_HEIGHT = 50;
    private const float BOTTOM_PADDING = 56;
    private const float ENTRY_INSET = 44;

    /// <summary>
    /// The networks stand at the right of their heading, as the vibration switch does, because a heading above them
    /// leaves no room for their coin badges in an entry as tall as the privacy one. They sit a little above the middle
    /// so that the badges hanging below them stay inside the entry.
    /// </summary>
    private const float NETWORKS_RISE = 22;

    private const float NETWORKS_X = 190;

    /// <summary>The panel with the vibration switch, the networks and the version.</summary>
    private const float DEFAULT_HEIGHT =
        -CONTENTS_TOP + ENTRY_HEIGHT + Measures.GAP + TALL_ENTRY_HEIGHT + Measures.GAP + VERSION_HEIGHT + BOTTOM_PADDING;

    private static readonly float EntryWidth = Measures.WELL_WIDTH;

    public static readonly Template<SettingsWindow> Template = new(Build);

    private static SceneObject Build()
    {
        var networks = SocialNetworks.All.Select(network => Network(network.Name, network.Icon)).ToList();
        var window = Sheet(
                nameof(SettingsWindow),
                Scrim().Fading().Its(out BaseAnimation dimming),
                Panel(
                        DEFAULT_HEIGHT,
                        Ribbon(600, Palette.Violet, Label("Settings", TypeSize.TITLE)),
                        CloseButton().Its(out CustomButton close),
                        Column(
                                Measures.GAP,
                                Well(
                                    ENTRY_HEIGHT,
                                    Heading("Vibration").At(-EntryWidth / 2 + ENTRY_INSET + 210, 0),
                                    Controls.Toggle(isOn: true).With(new HapticSettingsButton()).Pinned(Alignment.Right, -150, 0)),
                                Well(
                                        TALL_ENTRY_HEIGHT,
                                        Heading("Privacy").Pinned(Alignment.Top, -EntryWidth / 2 + ENTRY_INSET + 210, -52),
                                        Secondary(640, Palette.Blue, Label("Withdraw consent", TypeSize.BODY).Boxed(580))
                                            .At(0, -38).Its(out Button withdraw))
                                    .As(out var consent),
                                Well(
                                        TALL_ENTRY_HEIGHT,
                                        Heading("Follow us").At(-EntryWidth / 2 + ENTRY_INSET + 210, NETWORKS_RISE),
                                        Row(Measures.GAP * 2, networks).At(NETWORKS_X, NETWORKS_RISE)),
                                Row(
                                    12,
                                    PaperLabel("Version", TypeSize.CAPTION).Tinted(Palette.Slate.Lip),
                                    Readout("", TypeSize.CAPTION).OnPaper().Tinted(Palette.Slate.Lip)
                                        .Its(out Text version)))
                            .Pinned(Alignment.Top, 0, CONTENTS_TOP)
                            .Pivoted(new(0.5f, 1)))
                    .Pinned(Alignment.Top, 0, PANEL_TOP)
                    .Pivoted(new(0.5f, 1))
                    .Popping()
                    .As(out var panel))
            .With(new SettingsWindow
            {
                windowType = WindowType.SettingsWindow,
                isStayingOnTop = true,
                animations = [dimming, panel.Get<BaseAnimation>()!],
                withDrawConsentObject = consent,
                withDrawConsentButton = withdraw,
                backgroundRectTransform = panel.Rect(),
                defaultSizeDelta = panel.Rect().SizeDelta,
                buttonsOffset = TALL_ENTRY_HEIGHT + Measures.GAP,
                closeButton = close.Button,
                versionText = version,
            });
        return window.WithTextKeys();
    }

    private static SceneObject Heading(string wording) =>
        Label(wording, TypeSize.LARGE).OnPaper().Boxed(420, alignment: Alignment.Left);

    private static SceneObject Network(string name, Sprite icon)
    {
        var badge = Group(
                "Reward",
                Skin(Skins.Pill(64, Palette.Cream)),
                Labels.Amount(Icons.Coin, "+" + SocialNetworks.FOLLOW_REWARD.ToString(CultureInfo.InvariantCulture), TypeSize.CAPTION)
                    )
            .Sized(150, 64)
            .Pinned(Alignment.Bottom, 0, -6)
            .Popping();
        return IconButton(icon, Palette.Blue, 120)
            .Holding(badge)
            .Its(out Button press)
            .With(new SocialNetworkButton
            {
                button = press,
                socialNetworkName = name,
                reward = SocialNetworks.FOLLOW_REWARD,
                coinBarIndex = 0,
                showHideMoneyAnimation = badge.Get<BaseAnimation>(),
                moneyTransform = badge.Transform,
            });
    }
}
