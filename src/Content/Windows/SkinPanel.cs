using FinToFur.Content.Art.Interface;
using FinToFur.Content.Wardrobe;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Meta.Skins;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>
/// A card on the bonus end window whose skin picture fills a step at each showing. When it is full the skin's model
/// pops up over it, and a video takes the skin.
/// </summary>
internal static class SkinPanel
{
    public const string PLACEMENT = "ad_rewarded_take_skin_bonus_window";

    private const float HEIGHT = 180;
    private const float PICTURE_X = -280;
    private const float MODEL_LIFT = 100;

    /// <summary>
    /// The wording starts just past the picture and ends before the video button that appears when the skin is full,
    /// so that longer words for "New skin" never run under the button.
    /// </summary>
    private const float WORDING_WIDTH = 280;

    private const float WORDING_X = -140 + WORDING_WIDTH / 2;

    private const float TAKE_WIDTH = 220;

    private const float TAKE_X = Measures.PRIMARY_WIDTH / 2 - 15 - TAKE_WIDTH / 2;

    private static readonly Template<FillingObjectPreviewer> Previewer = new(() => Group(
            nameof(Previewer),
            Sunburst(460, Palette.Gold.Light.WithAlpha(0.8f)).At(PICTURE_X, MODEL_LIFT),
            Group("Models").As(out var models),
            Group("Start").At(PICTURE_X, 0).As(out var start))
        .PoppingAtOnce()
        .With(new FillingObjectPreviewer { parentTransform = models.Transform, startTransform = start.Transform }));

    public static SceneObject Build(out FillingUiLogic panel)
    {
        var card = Card(
            Measures.PRIMARY_WIDTH,
            HEIGHT,
            Palette.Cream,
            Group(
                    "Filling",
                    Group(
                            "Skin",
                            Picture(Icons.Fish).Stretched().Its(out Image background),
                            Picture(Icons.Fish).Stretched().Its(out Image fillable))
                        .Sized(FishSkins.ICON_SIZE, FishSkins.ICON_SIZE)
                        .At(PICTURE_X, 0),
                    PaperLabel("New skin", TypeSize.BODY).Boxed(WORDING_WIDTH, alignment: Alignment.Left).At(WORDING_X, 32),
                    Readout("0%", TypeSize.TITLE).OnPaper().Boxed(WORDING_WIDTH, alignment: Alignment.Left).At(WORDING_X, -30).Its(out Text percent),
                    Secondary(TAKE_WIDTH, Palette.Gold, VideoSign.Of(PLACEMENT, 64), Label("Take", TypeSize.LARGE).Boxed(120))
                        .At(TAKE_X, 0).Breathing().Its(out Button take).Inactive())
                .Stretched()
                .As(out var filling),
            Group(
                    "Taken",
                    PaperLabel("Skin taken!", TypeSize.LARGE).Boxed(420).At(60, 0),
                    Picture(Icons.Check, 84).At(300, 0))
                .Stretched()
                .Inactive()
                .As(out var taken));
        fillable.Mode = ImageMode.Filled;
        fillable.FillMethod = FillMethod.Vertical;
        panel = new FillingUiLogic
        {
            backgroundImage = background,
            fillableImage = fillable,
            percentText = percent,
            fillAnimationInfo = new AnimationInfo { delay = 0.6f, duration = 0.9f, curve = Curve.EaseOut },
            mainObject = card,
            buyButton = take,
            fillingObjectPreviewerPrefab = Previewer,
            fillingInfo = filling,
            previewInfo = taken,
        };
        panel.SetAdsPlacement(PLACEMENT);
        return card.With(panel);
    }
}
