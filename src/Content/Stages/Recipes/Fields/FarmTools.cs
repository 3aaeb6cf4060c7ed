/*
 * Sculpts the four tools of the field chores and wraps a tool as something the farmer can hold.
 * The props are made once, in static properties. A Chore passes its own prop to InHand and gets a
 * template that joins the scaled model to a trigger of fixed size.
 */
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.World.Contacts;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>The tools that the farmer holds out ahead of him. Each stands on the ground under its origin.</summary>
internal static class FarmTools
{
    private const int WOOD = 0xE0A058;
    private const int STEEL = 0xC8DCF0;
    private const int RED = 0xF05038;
    private const int BLUE = 0x38B0F8;
    private const int GRAIN = 0xFFDC48;
    /// <summary>
    /// Radius of the trigger, which sits on the unscaled holder, so SIZE doesn't affect it. At 1.24
    /// across it is wider than the 0.54 gap between the touch boxes of neighbouring plots.
    /// </summary>
    private const float REACH = 0.62f;
    /// <summary>
    /// The scale at which the pop-up animation ends; the model itself starts at 0.
    /// </summary>
    private const float SIZE = 1.2f;

    public static Prop Plough { get; } = Tool(nameof(Plough), Handles()
        .Tube(RED, [.12, .12], [(0, .42, -.1), (0, .36, .55)]).Tube(RED, [.09, .09], [(0, .42, -.05), (.5, .42, -.05)])
        .Fin(STEEL, 0xFFFFFF, (0, .3, .3), [(0, .04, .95), (.4, .06, .55), (.72, .14, .1), (.5, .42, .05)], thick: .09));

    public static Prop Seeder { get; } = Tool(nameof(Seeder), Handles()
        .Bead(RED, (0, .5, .25), (.5, .3, .48)).Bead(GRAIN, (0, .68, .25), (.4, .2, .38))
        .Bead(0x684838, (.56, .28, .25), (.09, .28, .28)).Bead(GRAIN, (.63, .28, .25), .09));

    public static Prop Can { get; } = Tool(nameof(Can), new Sculpt()
        .Bead(BLUE, (0, .8, -.1), (.38, .36, .38), Gloss.WET).Bead(0x1868C0, (0, 1.1, -.1), (.22, .08, .22))
        .Tube(BLUE, [.11, .07], [(0, .7, .15), (0, .95, .65)]).Bead(GRAIN, (0, .97, .72), (.22, .18, .1))
        .Tube(GRAIN, [.05, .05, .05], [(0, 1.08, -.25), (0, 1.1, -.62), (0, .7, -.45)]));

    /// <summary>
    /// The tines start on the crossbar at x 0.15 and 0.45, the outer one right at the bar's end, so
    /// a change to the spacing needs a longer or shorter bar.
    /// </summary>
    public static Prop Fork { get; } = Tool(nameof(Fork), new Sculpt()
        .Tube(WOOD, [.07, .07], [(0, .85, -.7), (0, .45, .15)]).Tube(RED, [.09, .09], [(0, .45, .15), (.45, .45, .15)])
        .Repeat(2, (s, i) => s.Tube(STEEL, [.08, .07, .02], [(.15 + .3 * i, .45, .15), (.15 + .3 * i, .26, .5), (.15 + .3 * i, .3, 1)])));

    /// <summary>The tool as it is handed out: it pops up, and its trigger meets only plots.</summary>
    public static Template<EventCollider> InHand(Prop tool) => new(() => new SceneObject(tool.Name)
    {
        // With a body of its own, its touches are not the player's.
        new RigidBody { IsKinematic = true, UsesGravity = false },
        new SphereCollider { IsTrigger = true, Radius = REACH },
        new EventCollider(),
        tool.Build().Scaled(0).With(new ObjectScaleAnimation
        {
            isNeedShowOnAwake = true,
            endScale = SIZE,
            showUiAnimationInfo = new() { duration = 0.25f, curve = Curve.EaseOut },
        }),
    }.OnLayer(Layers.FARMING));

    private static Prop Tool(string name, Sculpt sculpt) => new(name, sculpt, footprint: 0.3f) { IsSolid = true };

    /// <summary>
    /// Returns a new Sculpt on each call, because the plough and the seeder each go on adding their
    /// own shapes to it.
    /// </summary>
    private static Sculpt Handles() => new Sculpt().Tube(WOOD, [.06, .06, .07], [(.25, .42, 0), (.34, .74, -.35), (.36, .8, -.62)]);
}
