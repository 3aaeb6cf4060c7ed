using System.Runtime.CompilerServices;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Bots;

/// <summary>Plays as an attentive player would: it reads the scene, reacts a few times a second, and acts by the pointer alone.</summary>
internal sealed class Bot
{
    private const int FRAMES_BETWEEN_DECISIONS = 12;

    /// <summary>A newcomer's thumb follows its eyes all the time; what slows it is that its eyes lag.</summary>
    private const int NEWCOMER_FRAMES_BETWEEN_DECISIONS = 3;
    private const int DECISIONS_TO_READ_A_WINDOW = 4;
    private const float PATIENCE = 180;

    // A player who has got nowhere for a few seconds, against a wall or shuffling before one, tries another way round, and a
    // longer one each time that this fails too.
    private const int DECISIONS_TO_NOTICE_A_WALL = 25;
    private const float LEAST_PROGRESS = 3;
    private const int DETOUR_DECISIONS = 8;
    private const int LONGEST_DETOUR_DOUBLINGS = 3;
    private const float DETOUR_DEGREES = 110;

    private readonly Headless game;
    private readonly Thumb thumb = new();
    private readonly Pilot pilot = new();
    private readonly Backtrack backtrack = new();
    private readonly Rebite rebite = new();
    private Newcomer? newcomer;
    private PlayerKind kind;
    private int frames;
    private int decisionsInWindow;
    private Vector3 lastProgress;
    private int decisionsWithoutProgress;
    private int detourDecisionsLeft;
    private int detoursInVain;
    private float detourDegrees = DETOUR_DEGREES;

    public Bot(Headless game)
    {
        this.game = game;
        foreach (var errand in pilot.Errands)
        {
            errand.OnFeat += Feats.Add;
        }
    }

    public bool WatchesVideos { get; set; } = true;

    /// <summary>Who plays: the attentive bot, or a newcomer who sees only the screen and reacts late.</summary>
    public PlayerKind Kind
    {
        get => kind;
        set => (kind, newcomer) = (value, value == PlayerKind.Expert ? null : new Newcomer(isCareful: value == PlayerKind.Careful));
    }

    public MuseumHabit Museum { get; } = new();

    /// <summary>Whether it climbs, breaks and crosses what it meets, or only eats.</summary>
    public bool RunsErrands { get; set; } = true;

    /// <summary>What its errands have achieved, in order.</summary>
    public List<string> Feats { get; } = [];

    /// <summary>What a newcomer was last after; null for the expert.</summary>
    public string? Intent => newcomer?.Intent;

    /// <summary>Holds the joystick deflected until told otherwise; up the screen is +Z.</summary>
    public void Steer(Vector2 direction) => thumb.Steer(direction);

    public void Release() => thumb.Lift();

    /// <summary>Plays levels and presses on through windows until something holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = PATIENCE, [CallerArgumentExpression(nameof(condition))] string wish = "") =>
        Play(RunsErrands ? pilot.Play : pilot.Forage, condition, seconds, wish);

    public void Play(float seconds)
    {
        int end = frames + Maths.RoundToInt(seconds / Time.FIXED_DELTA_TIME);
        PlayUntil(() => frames >= end, seconds + 1);
    }

    public void Eat(int count) => Eat(count, count, () => true);

    /// <summary>Eats at least <paramref name="least"/>, and then on up to <paramref name="most"/> until <paramref name="isReady"/> holds.</summary>
    public void Eat(int least, int most, Func<bool> isReady)
    {
        int eaten = 0;
        void Count(EnemyCreature enemy) => eaten++;
        EnemyCreature.OnEnemyDestroyed += Count;
        PlayUntil(() => eaten >= most || (eaten >= least && isReady()));
        EnemyCreature.OnEnemyDestroyed -= Count;
    }

    public void RunIntoHuntersUntilDead() => RunIntoHuntersUntil(() => WindowManager.Instance.IsWindowActive(WindowType.DeathScreen));

    public void RunIntoHuntersUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string wish = "")
    {
        Play(Pilot.SeekDanger, condition, PATIENCE, wish);
        Release();
    }

    /// <summary>Plays until the present level has ended, and leaves its window untouched.</summary>
    public void FinishLevel()
    {
        game.WaitUntil(() => game.HasLevel);
        var level = game.Level;
        PlayUntil(() => level.IsLevelEnded);
        Release();
    }

    /// <summary>Taps a chest of the chest room where a finger would.</summary>
    public void OpenChest(Chest chest)
    {
        thumb.Lift();
        if (WindowHabits.ChestPoint(chest) is { } point)
        {
            thumb.Tap(point);
        }
    }

    /// <summary>Goes on through whatever follows the present level, until the next one can be steered.</summary>
    public void PlayOn()
    {
        var level = game.Level;
        PlayUntil(() => game.CanSteer && game.Level != level);
        Release();
    }

    private void Play(Func<Player, Vector3> chooseDirection, Func<bool> condition, float seconds, string wish) => game.WaitUntil(
        () =>
        {
            WatchErrands();
            bool isDone = condition();
            if (!isDone && frames++ % (newcomer == null ? FRAMES_BETWEEN_DECISIONS : NEWCOMER_FRAMES_BETWEEN_DECISIONS) == 0)
            {
                Decide(chooseDirection);
            }

            return isDone;
        },
        seconds,
        wish);

    private void WatchErrands()
    {
        if (game.CanSteer && game.Player.Exists())
        {
            newcomer?.Look(game.Player);
        }
        else
        {
            newcomer?.Forget();
        }

        if (game.HasLevel && game.Player.Exists())
        {
            foreach (var errand in pilot.Errands)
            {
                errand.Watch(game.Player);
            }
        }
    }

    private void Decide(Func<Player, Vector3> chooseDirection)
    {
        if (Museum.DoorToVisit() is { } door)
        {
            // The door pops in a moment after the menu; until it can be pressed the bot waits rather than steer the menu away.
            thumb.Lift();
            if (WindowHabits.Reach(door.Button) is { } entrance)
            {
                Museum.Entered();
                thumb.Tap(entrance);
                return;
            }

            if (Museum.WaitsAtTheDoor())
            {
                return;
            }
        }

        if (WindowManager.IsInstanceExist && WindowManager.Instance.ActiveWindows.OfType<SuperCreatureRoomWindow>().FirstOrDefault() is { } museum)
        {
            if (Museum.Next(museum) is { } gesture)
            {
                thumb.Do(gesture);
            }

            return;
        }

        if (game.CanSteer && newcomer != null && chooseDirection != Pilot.SeekDanger)
        {
            thumb.Steer(newcomer.Choose(game.Player).Xz());
            return;
        }

        if (game.CanSteer)
        {
            var player = game.Player;
            thumb.Steer((backtrack.Overrule(player) ?? rebite.Overrule(player) ?? AroundWalls(player, chooseDirection(player))).Xz());
            return;
        }

        thumb.Lift();
        if (!game.HasLevel || WindowHabits.ChoosePress(WatchesVideos) is not { } point)
        {
            decisionsInWindow = 0;
        }
        else if (++decisionsInWindow >= DECISIONS_TO_READ_A_WINDOW)
        {
            decisionsInWindow = 0;
            thumb.Tap(point);
        }
    }

    /// <summary>The wished direction, or, when the player has got nowhere for a while, a turn off it, each time to the other side.</summary>
    private Vector3 AroundWalls(Player player, Vector3 wish)
    {
        var here = player.Transform.Position;
        if (!player.Creature.IsMoveAndRotateEnabled)
        {
            (lastProgress, decisionsWithoutProgress) = (here, 0);
        }
        else if (++decisionsWithoutProgress >= DECISIONS_TO_NOTICE_A_WALL)
        {
            // Measured over the whole while, since a body that shoves against a wall jitters to and fro.
            bool isStuck = Vector3.Distance(here, lastProgress) < LEAST_PROGRESS;
            detoursInVain = isStuck ? Math.Min(detoursInVain + 1, LONGEST_DETOUR_DOUBLINGS + 1) : 0;
            if (isStuck)
            {
                (detourDecisionsLeft, detourDegrees) = (DETOUR_DECISIONS << (detoursInVain - 1), -detourDegrees);
            }

            (lastProgress, decisionsWithoutProgress) = (here, 0);
        }

        if (detourDecisionsLeft == 0)
        {
            return wish;
        }

        detourDecisionsLeft--;
        return Rotations.Euler(0, detourDegrees, 0).Rotate(wish);
    }
}
