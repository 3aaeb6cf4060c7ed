/*
 * Films every delivery in the campaign as eight frames in two rows. Pictures searches the stages
 * for levels with a delivery, and Film starts such a level, lets the bot walk to the aim, then
 * releases it and lets the delivery run its time.
 */
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Playtest.Bots.Errands;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Each delivery: its popup, the way, and the arrival; then its start, middle and end, and the win.</summary>
internal sealed class DeliveryPictures : IPictureGroup
{
    private const int COLUMNS = 4;
    private const float SCALE = 0.4f;
    private const float SETTLING_SECONDS = 2;

    /// <summary>Shares of the delivery's time.</summary>
    private static readonly float[] Intervals = [0.28f, 0.28f, 0.42f];

    public IEnumerable<Picture> Pictures =>
        from stage in Campaign.Stages
        from entry in stage.Levels.Index()
        let delivery = entry.Item.Delivery
        where delivery != null
        select new Picture($"delivery-{delivery.Name.ToLowerInvariant()}", studio => Film(studio, stage, entry.Index + 1, delivery));

    private static SKBitmap Film(Studio studio, Stage stage, int level, Delivery delivery)
    {
        List<SKBitmap> frames = [];
        var game = studio.StartAt(stage.State, level, options => options with { LeavesAimPopup = true });
        ShootAfter(SETTLING_SECONDS);
        game.Bot.Play(2 * SETTLING_SECONDS);
        ShootAfter(0);
        game.Bot.PlayUntil(() => game.Bot.Feats.Contains(FollowAim.FEAT));
        game.Bot.Release();
        ShootAfter(0);
        // The shares are waits between shots and add up to 0.98: a delivery of 10 seconds is shot
        // at 2.8, 5.6 and 9.8, the last just before its time is up. The next shot, a second later,
        // falls after it.
        Array.ForEach(Intervals, share => ShootAfter(share * delivery.Seconds));
        ShootAfter(SETTLING_SECONDS / 2);
        ShootAfter(SETTLING_SECONDS);
        return Sheet.Of(COLUMNS, frames);

        void ShootAfter(float seconds)
        {
            game.Run(seconds);
            frames.Add(studio.Shoot(SCALE));
        }
    }
}
