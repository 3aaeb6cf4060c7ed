/*
 * Checks how reward icons fly to a value bar and how the bars place themselves and play effects on
 * arrivals. Start builds an empty headless game with a camera, an event system and the window
 * managers, so it has to come first in a test. Fly launches a reward whose callbacks write to
 * landed and endings, and the test then advances game time and compares them. xUnit makes a new
 * instance for each case, so both begin empty.
 */
using FinToFur.Content.Scenes.Managers;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Rewards;

public sealed class RewardFlightTests : IDisposable
{
    private readonly EventSystem events = new();
    private readonly Camera camera = new() { IsMain = true, FieldOfView = 32 };
    /// <summary>
    /// Holds the share carried by each landed icon, in order of landing, so its sum is the reward
    /// paid out.
    /// </summary>
    private readonly List<int> landed = [];
    private Headless game = null!;
    private int endings;

    private static WindowManager Windows => WindowManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A reward is split over ten icons at most, and the last takes what is left: 13 gives nine
    /// ones and 13 - 9 = 4, while 3 gives three ones. Zero and negative rewards send no icon but
    /// must still end.
    /// </summary>
    [Theory]
    [InlineData(13, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 4 })]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(0, new int[0])]
    [InlineData(-4, new int[0])]
    public void The_shares_add_up_and_every_run_ends_once_with_input_back_on(int reward, int[] shares)
    {
        Start();
        Fly(reward);
        // Checked before any frame runs, so input must go off within the call itself, even for a
        // reward of zero.
        Assert.False(events.IsEnabled);

        game.Run(3);

        Assert.Equal(shares, landed);
        Assert.Equal((1, true), (endings, events.IsEnabled));
        Assert.Null(Windows.GetInChildren<CoinAnimation>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Taps_hurry_a_run_that_allows_it_and_no_icon_lands_twice(bool canHurry, int endingsSoon)
    {
        Start();
        Fly(10, canHurry);
        game.Step(3);
        game.Tap(Vector2.One);
        game.Tap(Vector2.One);
        // This stretch is short enough that only a hurried run is over; the other still has its
        // icons in the air.
        game.Run(0.3f);
        Assert.Equal(endingsSoon, endings);

        game.Run(3);
        // Ten icons of one add up to 10 in both cases; a tap that landed an icon again would raise
        // the sum or the endings.
        Assert.Equal((10, 1), (landed.Sum(), endings));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1440, 1920)]
    public void An_icon_lands_on_its_bar_on_any_screen_while_the_camera_moves(float width, float height)
    {
        Start(new Vector2(width, height));
        Windows.ShowValueBar(ValueBar.DNA);
        Vector3 landing = default;
        // The position is taken in the landing callback, while the icon still exists; after the
        // run it is gone.
        Fly(1).onEndFly += _ => landing = Windows.GetInChildren<CoinAnimation>()!.Transform.Position;

        // The bar stays on the screen while the camera shifts in the world, so an icon aimed once
        // at a fixed world point would miss.
        game.OnFrame += () => camera.Transform.Position += Vector3.One;
        var bar = Windows.CurrentValueBars[ValueBar.DNA];
        game.Run(3);

        Assert.InRange(Vector3.Distance(landing, bar.CoinPosition), 0, 1);
        // The bar must be back at its normal scale once the arrival is over.
        Assert.Equal(Vector3.One, bar.Transform.LocalScale);
    }

    [Fact]
    public void A_bar_goes_under_those_shown_before_it_and_takes_its_own_place_alone()
    {
        Start();
        var (coins, dna) = (Windows.CurrentValueBars[ValueBar.COINS], Windows.CurrentValueBars[ValueBar.DNA]);
        Windows.ShowValueBar(ValueBar.COINS);
        Windows.ShowValueBar(ValueBar.DNA, yOffset: -5);
        // DNA is shown second, so it hangs from the coin bar's place, one bar offset lower, plus
        // its own offset of -5.
        Assert.Equal(coins.BeginPosition.Y - Windows.offsetBetweenBars - 5, dna.RectTransform.AnchoredPosition.Y);

        Windows.HideAllValueBars(isImmediately: true);
        Assert.False(dna.SceneObject.IsActive);

        Windows.ShowValueBar(ValueBar.DNA, yOffset: -5);
        Assert.Equal(dna.BeginPosition.Y - 5, dna.RectTransform.AnchoredPosition.Y);
        // Showing a bar that is already up, now without an offset, must not move it: the earlier
        // -5 stays.
        Windows.ShowValueBar(ValueBar.DNA);
        Assert.Equal(dna.BeginPosition.Y - 5, dna.RectTransform.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void A_bar_plays_its_effect_on_every_so_many_arrivals_since_it_was_hidden(int every, int effects)
    {
        Start();
        int played = 0;
        var effect = new Template<EffectHandler>(() => new SceneObject($"Effect {played++}") { new EffectHandler() });
        var bar = new CoinBarWithEvent { valueIncomeEffectPrefab = effect, spawnEffectEvery = every };
        bar.effectTransform = new RectTransform();
        new SceneObject("Bar", bar.effectTransform) { bar }.Spawn();
        // Counting restarts here, so that only effects made by arrivals are counted and none made
        // while the bar was set up.
        played = 0;

        // Hiding restarts the count of arrivals. With an effect on every third, 2 arrivals give
        // none and 7 give two; a count carried over would reach 9 and give three. An interval of 0
        // turns the effect off.
        foreach (int arrivals in new[] { 2, 7 })
        {
            bar.Hide();
            Enumerable.Range(0, arrivals).ToList().ForEach(_ => bar.ValueCollected());
        }

        Assert.Equal(effects, played);
    }

    [Fact]
    public void The_coin_bar_strikes_sparks_behind_its_coin_on_every_third_arrival_and_they_die_out()
    {
        Start();
        var bar = Windows.CurrentValueBars[ValueBar.COINS];
        Windows.ShowValueBar(ValueBar.COINS);
        Windows.StartValueCollectedAnimation(
            RewardPlane.PointBehind(new Vector3(500, 300, 0)),
            13,
            new CoinAnimationCallbacks { onEndFly = landed.Add },
            isUiAnimation: false,
            coinBarIndex: ValueBar.COINS,
            zOffset: RewardPlane.DEPTH);
        // Sparks come and go during the run, so they are gathered frame by frame; the set keeps
        // each one once.
        var sparks = new HashSet<EffectHandler>();
        game.OnFrame += () => sparks.UnionWith(SceneLoader.FindAll<EffectHandler>().Where(effect => effect.SceneObject.Name.StartsWith("CoinIncome")));

        game.Run(3);

        Assert.Equal(13, landed.Count);
        // Integer division: 13 arrivals strike sparks at the 3rd, 6th, 9th and 12th, which makes
        // 4.
        Assert.Equal(13 / 3, sparks.Count);
        Assert.All(sparks, spark => Assert.False(spark.Exists()));
    }

    private void Start(Vector2? screen = null)
    {
        game = new Headless(new() { IsEmpty = true, ScreenSize = screen ?? new Vector2(1080, 1920) });
        new SceneObject("Camera") { camera, events }.Turned(pitch: 56).Spawn();
        WindowManagers.Build().Spawn();
    }

    /// <summary>The index is past the last bar, which is the DNA's.</summary>
    private CoinAnimationCallbacks Fly(int reward, bool canHurry = false)
    {
        var callbacks = new CoinAnimationCallbacks { onEndFly = landed.Add, animationEnded = () => endings++ };
        Windows.StartValueCollectedAnimation(
            RewardPlane.PointBehind(new Vector3(500, 300, 0)),
            reward,
            callbacks,
            isUiAnimation: false,
            coinBarIndex: 5,
            zOffset: RewardPlane.DEPTH,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: canHurry);
        return callbacks;
    }
}
