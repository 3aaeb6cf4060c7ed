/*
 * Builds a single plot of the field and the clips that take it from weeds to harvested soil. Build
 * stacks five layers, which stay in place for good; the clips only scale them up or down to
 * nothing. A chore's name picks the clip, and each clip begins with the layers that the one before
 * it left. Watering alone leads on to another clip, through an event. The meshes, clips and arrow
 * are shared by all plots.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.World.Farming;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>A plot holds every layer that it will ever show, and its clips trade one set of them for the next.</summary>
internal static class Plots
{
    /// <summary>
    /// FieldWork spaces its grid and sizes the edging by this too.
    /// </summary>
    public const float SIDE = 1.8f;
    /// <summary>
    /// The public names are triggers for FieldWork and Chore, and must each match a clip in Clips.
    /// </summary>
    public const string FALLOW = "Fallow";
    public const string SOWN = "Sown";
    public const string PLOUGH = "Plough";
    public const string SOW = "Sow";
    public const string WATER = "Water";
    public const string HARVEST = "Harvest";

    /// <summary>
    /// Private, because no chore asks for it: only the end of the watering clip does.
    /// </summary>
    private const string RIPE = "Ripe";
    private const float CHANGE_SECONDS = 0.45f;
    /// <summary>
    /// Makes the touch box 1.26 wide on a plot of 1.8, so a tool has to come well onto a plot to
    /// meet it.
    /// </summary>
    private const float TOUCHED_SHARE = 0.7f;
    private const int LEAF = 0x30A838;
    private const int SHOOT = 0xA0F050;

    /// <summary>
    /// Starts at 0.3 rather than 0, so the new layer is there from the first frame, then swells to
    /// 1.22 and settles at 1.
    /// </summary>
    private static readonly Curve Coming = Curve.Smooth((0, 0.3f), (0.45f, 1.22f), (0.75f, 0.95f), (1, 1));
    /// <summary>
    /// The old layer is gone after 0.35 of the clip, about 0.16 seconds, while the new one is still
    /// growing over it.
    /// </summary>
    private static readonly Curve Going = Curve.Lines((0, 1), (0.35f, 0), (1, 0));

    private static readonly Mesh Weeds = new Sculpt()
        .Around(4, (s, _) => s.Bead(0xD8B870, (0, .04, .5), (.56, .12, .56), Gloss.MATT), turn: Math.PI / 4)
        .Around(5, (s, i) => s.Leaf(0xB0A838, 0xF0E078, .13, [(0, .05, .1 + .2 * (i % 2)), (0, .36, .3), (0, .42, .62)]))
        .OneSide(s => s.Stone(0xC8C0C8, (.5, .04, -.5), .17)).ToMesh(Detail.CROWD, castsShadow: false);

    private static readonly Mesh DryFurrows = Furrows(0x8A5028, 0xB87440, Gloss.MATT);
    private static readonly Mesh WetFurrows = Furrows(0x482818, 0x6C4028, Gloss.SATIN);

    private static readonly Mesh Sprouts = new Sculpt()
        .Around(4, (s, _) => s.Repeat(2, (pair, i) => Seedling(pair, side: 2 * i - 1)), turn: Math.PI / 4)
        .ToMesh(Detail.CROWD, castsShadow: false);

    private static readonly Mesh Foliage = new Sculpt()
        .Around(7, (s, _) => s.Leaf(LEAF, SHOOT, .32, [(0, .15, .1), (0, .45, .5), (0, .35, .95)]))
        .ToMesh(Detail.CROWD, castsShadow: false);

    /// <summary>It leans back, so that the high camera sees it from the front.</summary>
    private static readonly Figure Pointer = new("PlotArrow", StillGait.Ripe, () => new Sculpt { IsAfloat = true }
        .Tube(0xFFF050, [.15, .15], [(0, 0, 0), (.42, .25, .35)], gloss: Gloss.WET)
        .Tube(0xFFF050, [.15, .15], [(0, 0, 0), (0, .5, .7)], gloss: Gloss.WET), Detail.FAR);

    /// <summary>
    /// Starts at scale 0 and is brought up by the animation that FarmArrow is given.
    /// </summary>
    private static readonly Template<FarmArrow> Arrow = new(() => new SceneObject(nameof(Arrow))
    {
        new ObjectScaleAnimation { showUiAnimationInfo = new() { curve = Curve.EaseOut } }.As(out var popping),
        new FarmArrow { arrowOffset = Vector3.UnitY, showHideAnimation = popping },
        Pointer.Build(),
    }.Scaled(0));

    /// <summary>
    /// Read each line as the layers before and after. A layer in both stays at full size, so soil
    /// that remains doesn't flicker while something grows on it. Where the second set differs from
    /// the next clip's first, a layer would jump.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        Change(FALLOW, Showing.Weeds, Showing.Weeds),
        Change(PLOUGH, Showing.Weeds, Showing.Dry),
        Change(SOW, Showing.Dry, Showing.Dry | Showing.Sprouts),
        Change(SOWN, Showing.Dry | Showing.Sprouts, Showing.Dry | Showing.Sprouts),
        Change(WATER, Showing.Dry | Showing.Sprouts, Showing.Wet | Showing.Sprouts, next: RIPE),
        Change(RIPE, Showing.Wet | Showing.Sprouts, Showing.Wet | Showing.Crop),
        Change(HARVEST, Showing.Wet | Showing.Crop, Showing.Wet),
    ];

    /// <summary>One bit for each of the clip player's parts, in their order.</summary>
    [Flags]
    private enum Showing
    {
        /// <summary>
        /// Bit n belongs to layer n in Build, so both orders have to change together. Crop must
        /// stay the highest bit, since the loop in Change stops there.
        /// </summary>
        Weeds = 1,
        Dry = 2,
        Wet = 4,
        Sprouts = 8,
        Crop = 16,
    }

    /// <param name="crop">What ripens on it, if anything does.</param>
    public static SceneObject Build(Figure? crop, float heading)
    {
        // Weeds and crop take the heading, but furrows and sprouts don't, so their rows line up
        // from plot to plot. Without a crop an empty object fills the fifth place, which the clips
        // still scale.
        SceneObject[] layers =
        [
            Layer(Weeds).Turned(yaw: heading),
            Layer(DryFurrows),
            Layer(WetFurrows),
            Layer(Sprouts),
            crop == null ? new("Nothing") : Layer(Foliage).Turned(yaw: heading).Holding([Buried(crop)]),
        ];
        return new SceneObject("Plot")
        {
            new BoxCollider { IsTrigger = true, Size = new(SIDE * TOUCHED_SHARE) },
            new ClipPlayer { Clips = Clips, Parts = [.. layers.Select(layer => layer.Transform)] }.As(out var clips),
            new AnimationEventSender().As(out var sender),
            new FarmLand { animations = [clips], animationEventSenders = [sender], farmArrowPrefab = Arrow },
        }.Holding(layers).OnLayer(Layers.FARMING);
    }

    private static SceneObject Layer(Mesh mesh) => new("Layer") { new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Creature } };

    /// <summary>Small and half hidden, so that nobody takes it for one that has been thrown out.</summary>
    private static SceneObject Buried(Figure crop) => Layer(crop.Mesh).Scaled(0.68f).At(0, 0.12f, 0);

    private static Clip Change(string name, Showing from, Showing to, string? next = null) => new(name, CHANGE_SECONDS, (pose, at) =>
    {
        // Runs over parts 0 to 4 and sets every one, so a layer named in neither set is held at 0
        // whatever was showing before. In Plough, for example, weeds shrink, dry furrows grow and
        // the other three stay hidden.
        for (int part = 0; 1 << part <= (int)Showing.Crop; part++)
        {
            var layer = (Showing)(1 << part);
            pose.Scale(part, new(((from & layer) != 0, (to & layer) != 0) switch
            {
                (true, true) => 1,
                (true, false) => Going.Evaluate(at.Progress),
                (false, true) => Coming.Evaluate(at.Progress),
                _ => 0,
            }));
        }
    })
    {
        // At the end of the clip the plot's sender gets the next clip's name as a text event. With
        // no next clip there are no events.
        Events = next == null ? [] : [ClipEvent.To<AnimationEventSender>(next, 1, sender => sender.SendTextEvent(next))],
    };

    /// <summary>
    /// Three furrows with their middles at z -0.56, 0 and 0.56. Each tube already spans both sides
    /// of the plot, hence OneSide.
    /// </summary>
    private static Mesh Furrows(int trough, int ridge, double gloss) => new Sculpt()
        .Repeat(3, (s, i) => s.OneSide(one => one
            .Tube(trough, [.29, .29], [(-.58, -.06, .56 * (i - 1)), (.58, -.06, .56 * (i - 1))], gloss: gloss).Above(ridge, .14, .12)))
        .ToMesh(Detail.FAR, castsShadow: false);

    /// <summary>
    /// The side is -1 or 1. It mirrors the leaf across the middle and picks the lighter or the
    /// darker green.
    /// </summary>
    private static void Seedling(Sculpt sculpt, int side) =>
        sculpt.Bead(side > 0 ? SHOOT : 0x58D038, (.17 * side, .32, .6), (.21, .08, .15));
}
