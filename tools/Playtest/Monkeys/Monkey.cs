using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Monkeys;

/// <summary>Does to a game what no sensible player would, by the same input path as the window's.</summary>
internal sealed class Monkey
{
    private const int LONGEST_PAUSE_IN_FRAMES = 30;
    private const int FRAMES_BETWEEN_DOUBLE_TAPS = 8;

    private readonly Headless game;
    private readonly RandomSource random;
    private readonly Action[] pranks;

    public Monkey(Headless game, RandomSource random)
    {
        this.game = game;
        this.random = random;
        (int Weight, Action Prank)[] table =
        [
            (8, () => game.Tap(AnyPoint())),
            (10, () => game.Tap(AnyButton())),
            (8, DoubleTap),
            (6, () => game.Drag(AnyPoint(), AnyPoint(), random.Range(0.05f, 1.2f))),
            (4, PressKey),
            (2, LoseFocus),
            (4, PlaySensibly),
            (1, QuitAndStartAgain),
        ];
        pranks = [.. table.SelectMany(entry => Enumerable.Repeat(entry.Prank, entry.Weight))];
    }

    public int Inputs { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Leaves no key or pointer held, and the window in focus.</summary>
    public void Burst(int prankCount)
    {
        for (int i = 0; i < prankCount; i++)
        {
            random.Pick(pranks)();
            Inputs++;
            Pause();
        }
    }

    private void Pause() => game.Step(random.Range(0, LONGEST_PAUSE_IN_FRAMES));

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.Value, random.Value);

    /// <summary>Also one that is covered, locked or still on its way in. On a video's card this closes the video early.</summary>
    private Vector2 AnyButton() =>
        SceneLoader.FindAll<Button>() is { Count: > 0 } buttons ? random.Pick(buttons).RectTransform.WorldRect.Center : AnyPoint();

    private void DoubleTap()
    {
        var first = AnyButton();
        var second = random.Value < 0.5f ? first : AnyButton();
        game.Tap(first);
        game.Step(random.Range(0, FRAMES_BETWEEN_DOUBLE_TAPS));
        game.Tap(second);
    }

    private void PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        game.Send(InputEvent.KeyDown(key));
        Pause();
        game.Send(InputEvent.KeyUp(key));
    }

    private void LoseFocus()
    {
        game.Send(InputEvent.PointerDown(AnyButton()));
        game.Send(InputEvent.FocusLost);
        Pause();
        game.Send(InputEvent.FocusGained);
    }

    /// <summary>Gets the game on into windows, flights and cutscenes that chance alone would seldom reach.</summary>
    private void PlaySensibly()
    {
        game.Bot.WatchesVideos = random.Value < 0.5f;
        game.Bot.Play(random.Range(0.5f, 6f));
        game.Bot.Release();
    }

    private void QuitAndStartAgain()
    {
        game.Restart();
        Restarts++;
    }
}
