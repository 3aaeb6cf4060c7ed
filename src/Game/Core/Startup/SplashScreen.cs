/*
 * Runs the start of the game as a chain of waits. Started waits out a delay, then BeginLoading
 * launches three routines and the tween that fills the bar. LoadGameScene sets scenesLoaded and
 * the finished bar sets isEnded; FadeOutWhenLoaded waits for both and for BrondelController before
 * it switches the active scene and fades. Leave ends the chain by removing the splash and giving
 * input back.
 */
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Core.Startup;

/// <summary>Covers the screen, and holds touches off, while the game scene loads behind it and the publisher's SDK starts.</summary>
public sealed class SplashScreen : Component
{
    private const string TUTORIAL_NAME = "tutorial_name";
    private const string START_LOADING = "start_loading";
    private const string FINISH_LOADING = "finish_loading";
    private const string IS_FIRST_LOADING = "is_first_loading";
    private const int FRAME_RATE = 60;
    private const float FULL_PROGRESS = 0.96f;
    private const float FADE_SECONDS = 0.5f;

    internal float delayBeforeLoad = 1;
    internal float minLoadTime = 2;
    internal UiCanvas canvas = null!;
    internal CanvasGroup group = null!;
    internal Image progressImage = null!;
    internal EventSystem? eventSystem;
    internal bool isNeedLoadSceneAfterBrondel;

    private Tween? filling;
    private bool scenesLoaded;
    private bool isEnded;
    private bool isFirstLoading;

    /// <summary>Loading is over and the game scene is the active one; the splash is about to fade.</summary>
    public static event Action? OnSplashEndLoading;

    /// <summary>The splash has faded out.</summary>
    public static event Action? OnGameSceneLoad;

    protected override void Started()
    {
        Engine.Current.TargetFrameRate = FRAME_RATE;
        progressImage.FillAmount = 0;
        // Only the key's presence counts, as the value stored later is 0. The answer is kept in a
        // field because FadeOutWhenLoaded writes the key, and ReportStart must not depend on which
        // routine gets there first.
        isFirstLoading = !Preferences.HasKey(IS_FIRST_LOADING);
        Tweens.Sequence().ThenWait(delayBeforeLoad).Then(BeginLoading).WithId(this);
    }

    protected override void Update()
    {
        // The frames that loading stalls count in full, or its time would come on top of the bar's.
        if (filling != null && Time.RealDeltaTime > 0)
        {
            // A stalled frame of 0.5 s that RealDeltaTime gives as 0.1 sets the speed to 5, so the
            // bar catches up. The check above keeps zero out of the divisor.
            filling.Speed = Time.UncappedDeltaTime / Time.RealDeltaTime;
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void BeginLoading()
    {
        StartRoutine(FadeOutWhenLoaded());
        StartRoutine(ReportStart());
        StartRoutine(LoadGameScene());
        // The bar sets the shortest stay: with the defaults, 1 s of delay, 2 s of filling and 0.5
        // s of fading, however fast the scene loads.
        filling = progressImage.TweenFill(FULL_PROGRESS, minLoadTime).WithId(this).WhenCompleted(() => isEnded = true);
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        while (isNeedLoadSceneAfterBrondel && !BrondelController.IsInitialized)
        {
            yield return Wait.Frame;
        }

        var loading = SceneLoader.Load(GameScenes.GAME_INDEX, SceneLoadMode.Additive);
        yield return Wait.Until(() => loading.IsDone);
        scenesLoaded = true;
        // DisableInput does nothing while the touch manager has no event system, so it is called
        // once the scene is in. The hold is keyed by this component, and Leave must release it
        // with the same key.
        TouchManager.DisableInput(this);
    }

    private IEnumerable<Wait> ReportStart()
    {
        yield return Wait.Until(() => Brondel.IsRuntimeInitialized);
        if (isFirstLoading)
        {
            BrondelController.TrackTutorialStep(TUTORIAL_NAME, START_LOADING);
        }
    }

    private IEnumerable<Wait> FadeOutWhenLoaded()
    {
        yield return Wait.Until(() => scenesLoaded && isEnded && BrondelController.IsInitialized);
        if (isFirstLoading)
        {
            BrondelController.TrackTutorialStep(TUTORIAL_NAME, FINISH_LOADING);
            Preferences.SetInt(IS_FIRST_LOADING, 0);
        }

        // GAME_INDEX, which is 1, serves here as a position among the loaded scenes, so the game
        // scene must be the second of them.
        SceneLoader.ActiveScene = SceneLoader.LoadedScenes[GameScenes.GAME_INDEX];
        Log.Guard(OnSplashEndLoading);
        group.TweenAlpha(0, FADE_SECONDS).WithId(this).WhenCompleted(Leave);
    }

    private void Leave()
    {
        eventSystem?.SceneObject.Destroy();
        canvas.SceneObject.SetActive(false);
        // Listeners run while input is still held, because the hold is released only on the next
        // line.
        Log.Guard(OnGameSceneLoad);
        TouchManager.EnableInput(this);
    }
}
