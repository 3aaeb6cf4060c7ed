using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Game.World.Woodwork;
using FinToFur.Game.World.WorkSites;

namespace FinToFur.Content.Stages.Recipes.Woodwork;

/// <summary>The plot to which the woodcutter carries his logs, and on which they become a cabin.</summary>
internal static class House
{
    private const int LOGS_PER_PART = 4;
    private const float SIZE = 1.25f;

    /// <summary>The door faces the camera, a little askew so that a wall shows too.</summary>
    private const float HEADING = 162;

    private const float DELAY = 0.8f;
    private const float RISE_SECONDS = 0.4f;
    private const float ADMIRING_SECONDS = 0.3f;
    private const float SLOT_RISE = 0.6f;

    private static readonly Curve Spring = Curve.Smooth((0, 0), (0.5f, 1.14f), (0.78f, 0.96f), (1, 1));

    public static readonly Delivery Delivery = new(nameof(House), "Build a house!", Portraits.Of(nameof(House), Cabin.Whole), Build)
    {
        Delay = DELAY,
        Seconds = DELAY + LogStack.SecondsToBuild(Cabin.Parts.Count, Logs) + RISE_SECONDS + ADMIRING_SECONDS,
        Reach = 3.7f,
        Distance = 32,
        Pitch = 38,
        Focus = Vector3.UnitY * -0.3f,
        Islands = [new(-6.5f, 6, 3), new(6.5f, 6.5f, 2.8f), new(0, 8.2f, 2.2f), new(-8, -3, 2), new(8, -2, 2)],

        // He sets out with all that it takes, so the house is whole whatever he finds on the way.
        Load = player => player.GetInChildren<CollectWoodsPlayerComponent>()!.woodCountFromStart = Logs,
    };

    private static int Logs => Cabin.Parts.Count * LOGS_PER_PART;

    private static SceneObject Build()
    {
        var site = new BuildHouseController { showBuildingPartsAnimation = new() { duration = RISE_SECONDS, curve = Spring } };
        var cabin = new SceneObject(nameof(Cabin)) { Cabin.Plot.Build() }.Turned(yaw: HEADING).Scaled(SIZE);
        foreach (var (look, height) in Cabin.Parts)
        {
            var part = look.Build().At(0, height, 0);
            var slots = Enumerable.Range(0, LOGS_PER_PART).Select(wall => Slot(wall * 90, height + SLOT_RISE)).ToList();
            cabin.Holding([part, .. slots]);
            site.buildingPartInfos.Add(new(part.Transform, slots.ConvertAll(slot => slot.Transform)));
        }

        return new(nameof(House)) { site, cabin };
    }

    private static SceneObject Slot(float heading, float height) =>
        new SceneObject("Slot").At(Rotations.Euler(0, heading, 0).Rotate(new Vector3(0, height, Cabin.HALF))).Turned(yaw: heading);
}
