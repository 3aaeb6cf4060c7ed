/*
 * Shows the panel that fills a skin's picture a step at a time, and checks the percentages on
 * screen and the progress left in Preferences. Start must come before Show, because it registers
 * the FillingSettings with three skins that the panel works from. Progress is stored, not kept in
 * the panel, so each newly spawned panel goes on where the last one stopped. The fill animation
 * lasts one second, and the tests run 1.5 seconds before they look at its end.
 */
using FinToFur.Content;
using FinToFur.Game.Meta.Skins;

namespace FinToFur.Game.Tests.Meta.Skins;

public sealed class SkinFillingTests : IDisposable
{
    /// <summary>
    /// Both sprites are drawn alike, so the tests tell them apart by reference with Assert.Same.
    /// </summary>
    private static readonly Sprite Empty = new(new(10), canvas => canvas.Clear());
    private static readonly Sprite Full = new(new(10), canvas => canvas.Clear());

    /// <summary>
    /// The tests and the settings use the prototypes of these same templates, since a skin is
    /// recognised by its object and not by its name.
    /// </summary>
    private readonly List<Template<FillingObject>> skins =
        [.. new[] { "Red", "Green", "Blue" }.Select(name => new Template<FillingObject>(() => Skin(name)))];

    private readonly Template<FillingObjectPreviewer> previewer = new(Previewer);

    private TestEngine game = null!;
    private FillingSettings settings = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last step is cut off at 100: with 30 a skin goes 0, 30, 60, 90, 100, and the rest is not
    /// carried over to the next skin. After Blue the list starts again at Red, as the run with 60
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { "0-30", "30-60", "60-90", "90-100 Red", "0-30" })]
    [InlineData(25, new[] { "0-25", "25-50", "50-75", "75-100 Red", "0-25" })]
    [InlineData(60, new[] { "0-60", "60-100 Red", "0-60", "60-100 Green", "0-60", "60-100 Blue", "0-60", "60-100 Red" })]
    public void Each_showing_fills_a_step_and_the_one_that_reaches_100_shows_the_skin_and_moves_to_the_next(
        int step, string[] showings)
    {
        Start(step);
        List<string> seen = [];
        foreach (string _ in showings)
        {
            var panel = Show();
            // Read before any time has passed, so this is the stored percentage that the animation
            // starts from. The image's fill must match it as a fraction, such as 0.3 for 30%.
            string begin = panel.percentText.Value.TrimEnd('%');
            Assert.Equal(int.Parse(begin) / 100f, panel.fillableImage.FillAmount, 3);
            game.Run(1.5f);
            string end = panel.percentText.Value.TrimEnd('%');
            // Stays null unless this showing reached 100, and then the panel must offer the button
            // as well. The model is an instance, hence the "(Clone)" cut from its name.
            string? model = panel.Previewer?.Skin?.Name;
            seen.Add($"{begin}-{end}" + (model is null ? "" : " " + model.Replace("(Clone)", "")));
            Assert.Equal(model is not null, panel.IsSkinWillShown);
            Assert.Equal(model is not null, panel.buyButton.SceneObject.IsActiveSelf);
            Assert.Same(Full, panel.fillableImage.Sprite);
            Assert.Same(Empty, panel.backgroundImage.Sprite);
            panel.SceneObject.Destroy();
            game.Step();
            // The previewer must not outlive the panel that made it.
            Assert.False(panel.Previewer.Exists());
        }

        Assert.Equal(showings, seen);
    }

    [Fact]
    public void A_stored_skin_beyond_the_list_starts_again_at_the_first_skin_from_nothing()
    {
        Start(30);
        // With three skins the valid indexes are 0 to 2. For 7 the first skin is returned, and the
        // stored 80 percent is dropped because it belonged to another skin.
        Preferences.SetInt(FillingSettings.CURRENT_FILLING_OBJECT_INDEX_KEY, 7);
        Preferences.SetInt(FillingSettings.PERCENTS_COUNT_KEY, 80);

        Assert.Same(skins[0].Prototype, settings.GetObject(out int percents));
        Assert.Equal(0, percents);

        // An index below the range also counts as 0, so moving on from it stores 1.
        Preferences.SetInt(FillingSettings.CURRENT_FILLING_OBJECT_INDEX_KEY, -2);
        settings.SkinShowed();
        Assert.Equal(1, Preferences.GetInt(FillingSettings.CURRENT_FILLING_OBJECT_INDEX_KEY));
    }

    [Fact]
    public void With_the_filling_off_the_panel_hides_and_stores_nothing()
    {
        Start(30, isAvailable: false);
        var panel = Show();
        game.Run(1.5f);

        Assert.False(panel.mainObject.IsActiveSelf);
        Assert.False(Preferences.HasKey(FillingSettings.PERCENTS_COUNT_KEY));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_takes_the_finished_skin_and_a_failed_one_leaves_all_as_it_was(bool isWatched)
    {
        // A step of 100 finishes the skin in one showing, so the button is ready after the
        // animation. Without a rewarded ad the click has to fail.
        Start(100, isAdAvailable: isWatched);
        var panel = Show();
        List<string> taken = [];
        panel.OnObjectTaken += taken.Add;
        game.Run(1.5f);

        ((IClickHandler)panel.buyButton).Clicked();
        // Leaves time for the video to end and its result to reach the panel.
        game.Run(4);

        Assert.Equal(isWatched ? ["Red"] : [], taken.Select(name => name.Replace("(Clone)", "")));
        Assert.Equal(isWatched ? "0" : "", Preferences.GetString(FillingSettings.TAKEN_SKIN_INDEXES_KEY));
        // After a failure the button can be pressed again and the filling view stays. Success
        // locks the button and switches to the preview view.
        Assert.Equal(!isWatched, panel.buyButton.IsInteractable);
        Assert.Equal(!isWatched, panel.fillingInfo.IsActiveSelf);
        Assert.Equal(isWatched, panel.previewInfo.IsActiveSelf);
        // The index has moved on in both cases, because showing the finished skin advances it,
        // whether or not the skin is taken.
        Assert.Equal(1, Preferences.GetInt(FillingSettings.CURRENT_FILLING_OBJECT_INDEX_KEY));
    }

    [Fact]
    public void Taken_skins_are_recorded_in_order_and_a_stranger_is_ignored()
    {
        Start(30);
        // -1 stands for no skin taken yet.
        Assert.Equal(-1, settings.GetLastTakenSkinIndex());

        settings.SkinTaken(skins[0].Prototype);
        // This prototype is not in the settings' list, so it has no index to record.
        settings.SkinTaken(new Template<FillingObject>(() => Skin("Stranger")).Prototype);
        settings.SkinTaken(skins[2].Prototype);

        Assert.Equal("0,2", Preferences.GetString(FillingSettings.TAKEN_SKIN_INDEXES_KEY));
        Assert.Equal(2, settings.GetLastTakenSkinIndex());

        // A hand-edited save must not break the game.
        Preferences.SetString(FillingSettings.TAKEN_SKIN_INDEXES_KEY, "0,x");
        // One unreadable entry discards the whole list: the answer is -1, not the 0 that could
        // still be read.
        Assert.Equal(-1, settings.GetLastTakenSkinIndex());
    }

    /// <summary>
    /// The order of the children matters: the previewer comes last because it uses the transforms
    /// of the two objects declared before it.
    /// </summary>
    private static SceneObject Previewer() => new SceneObject("Previewer", new RectTransform())
    {
        new SceneObject("Models", new RectTransform()).As(out var models),
        new SceneObject("Start", new RectTransform()).As(out var start),
        new FillingObjectPreviewer { parentTransform = models.Transform, startTransform = start.Transform },
    };

    private static SceneObject Skin(string name) =>
        new SceneObject(name, new RectTransform()) { new FillingObject { backgroundIcon = Empty, topFillableIcon = Full } };

    private void Start(int step, bool isAvailable = true, bool isAdAvailable = true)
    {
        GameContent.Statics.Reset();
        game = new TestEngine(new() { Publisher = new() { Settings = new() { rewarded_available = isAdAvailable ? 1 : 0 } } });
        settings = new FillingSettings
        {
            isFillingAvailable = isAvailable,
            fillingObjects = [.. skins.Select(skin => skin.Prototype)],
            percentStep = step,
        };
        // Registered before a test calls Show, so the settings can be found when the panel is
        // spawned.
        game.Engine.Settings.Catalog.Add(nameof(FillingSettings), () => settings);
    }

    private FillingUiLogic Show()
    {
        var panel = new FillingUiLogic
        {
            fillAnimationInfo = new() { duration = 1 },
            fillingObjectPreviewerPrefab = previewer.Prototype,
        };
        // The panel's fields are filled through the out arguments while the tree is being built,
        // and Spawn comes last, when they are all set. The preview and the buy button start
        // inactive, so a test that sees them active knows that the panel switched them on.
        new SceneObject("Panel", new RectTransform())
        {
            new SceneObject("Background", new RectTransform()) { new Image().As(out panel.backgroundImage) },
            new SceneObject("Fillable", new RectTransform()) { new Image { Mode = ImageMode.Filled }.As(out panel.fillableImage) },
            new SceneObject("Percent", new RectTransform()) { new Text().As(out panel.percentText) },
            new SceneObject("Filling", new RectTransform()).As(out panel.fillingInfo),
            new SceneObject("Preview", new RectTransform()).Inactive().As(out panel.previewInfo),
            new SceneObject("Buy", new RectTransform()) { new Button().As(out panel.buyButton) }.Inactive(),
            panel,
        }.As(out panel.mainObject).Spawn();
        return panel;
    }
}
