using System.Runtime.CompilerServices;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Playtest.Bots;

/// <summary>
/// How the bot uses the museum: it goes in from the menu when it can buy a part, drags the row along to whatever it can buy,
/// buys, plays each creature that it completes once, comes back once after that level to look, and leaves by the back button.
/// </summary>
internal sealed class MuseumHabit
{
    /// <summary>A swipe across half the screen carries the row on by more than half an arch, so the next one snaps in.</summary>
    private static readonly Vector2 SwipeFrom = new(0.8f, 0.68f);
    private static readonly Vector2 SwipeTo = new(0.1f, 0.68f);

    /// <summary>Where the finger is at each step of a swipe; the drag is only taken up at the first move.</summary>
    private static readonly float[] SwipeShares = [0, 0.04f, 0.35f, 0.7f, 1];

    /// <summary>Decisions to wait for the door to pop in; a door still out of reach then, under a popup, is left for this level.</summary>
    private const int DECISIONS_TO_REACH_THE_DOOR = 10;

    // Weakly, since each visit makes its creatures anew, and a set would keep every visit's room alive.
    private readonly ConditionalWeakTable<RoomSuperCreature, object> played = [];
    private object? levelVisited;
    private int decisionsAtTheDoor;
    private bool isReturnDue;
    private int swipeStep;

    /// <summary>Every visit, counted as the bot went in.</summary>
    public int Visits { get; private set; }

    /// <summary>The creatures whose levels it chose, by stage.</summary>
    public List<string> PlayedCreatures { get; } = [];

    public bool IsEnabled { get; set; } = true;

    private static SuperCreaturesRoomController Room => SuperCreaturesRoomController.Instance;

    /// <summary>The museum door of the menu, when the bot has a reason to go in.</summary>
    public CustomButton? DoorToVisit()
    {
        // Asking for a manager that is not there yet, as on the splash, would make an empty one.
        if (!IsEnabled || !WindowManager.IsInstanceExist || !SuperCreaturesRoomController.IsInstanceExist || Room.IsOpen
            || WindowManager.Instance.ActiveWindows.OfType<MenuWindow>().FirstOrDefault() is not { } menu
            || !menu.museumButton.SceneObject.IsActive)
        {
            return null;
        }

        // Once a level is enough: what the coins could buy was bought on the way in.
        var level = Game.Core.Levels.LevelManager.Instance.CurrentLevel;
        return level != levelVisited && (isReturnDue || Room.IsCoinsEnoughToBuyCreaturePart()) ? menu.museumButton : null;
    }

    public void Entered()
    {
        levelVisited = Game.Core.Levels.LevelManager.Instance.CurrentLevel;
        decisionsAtTheDoor = 0;
        Visits++;
        isReturnDue = false;
        swipeStep = 0;
    }

    /// <summary>Counts a decision spent waiting for the door, and says whether to go on waiting.</summary>
    public bool WaitsAtTheDoor()
    {
        if (++decisionsAtTheDoor < DECISIONS_TO_REACH_THE_DOOR)
        {
            return true;
        }

        levelVisited = Game.Core.Levels.LevelManager.Instance.CurrentLevel;
        decisionsAtTheDoor = 0;
        return false;
    }

    /// <summary>The bot's next move in the museum: a tap, or a step of a swipe.</summary>
    public Gesture? Next(SuperCreatureRoomWindow window)
    {
        if (swipeStep > 0)
        {
            return Swipe();
        }

        var room = Room;

        // A close look holds the row still: the loupe again lets it go, or else the way out.
        if (!room.ScrollGroup.IsCanScroll)
        {
            return Gesture.TapOn(WindowHabits.Reach(window.loupeButton) != null ? window.loupeButton : window.backButton);
        }

        var creature = room.ScrollGroup.SuperCreatureIndexInRange ? room.ScrollGroup.SuperCreature : null;
        if (creature != null && !creature.IsComingSoon)
        {
            if (creature.IsRevealing)
            {
                return null;
            }

            if (window.CurrentPart != null && Usable(window.buyPartCustomButton))
            {
                return Gesture.TapOn(window.buyPartCustomButton);
            }

            if (creature.IsCompleted && !played.TryGetValue(creature, out _) && Usable(window.chooseCreatureButton))
            {
                played.Add(creature, creature);
                PlayedCreatures.Add(creature.EvolutionState.ToString());
                isReturnDue = true;
                return Gesture.TapOn(window.chooseCreatureButton);
            }
        }

        return IsAnythingFurtherOn() ? Swipe() : Gesture.TapOn(window.backButton);
    }

    private static bool Usable(CustomButton button) => button.IsShow && button.Button.IsEnabled && button.SceneObject.IsActive;

    /// <summary>Whether a creature to the right has a part that the coins pay for, or is complete and not yet played.</summary>
    private bool IsAnythingFurtherOn()
    {
        var row = Room.ScrollGroup;
        var creatures = row.SuperCreaturesPlaceholders;
        for (int i = row.CurrentSuperCreatureIndex + 1; i < creatures.Count; i++)
        {
            if (creatures[i].SuperCreature is { IsComingSoon: false } creature
                && ((creature.IsCompleted && !played.TryGetValue(creature, out _)) || IsAffordable(creature)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsAffordable(RoomSuperCreature creature)
    {
        foreach (var part in creature.SuperCreatureParts)
        {
            if (!part.IsCompleted)
            {
                return Game.Core.Progress.ProgressManager.CoinsCount >= part.CoinsCost;
            }
        }

        return false;
    }

    private Gesture Swipe()
    {
        var size = Screen.Size;
        swipeStep = (swipeStep + 1) % (SwipeShares.Length + 1);
        if (swipeStep == 0)
        {
            return Gesture.Up(SwipeTo * size);
        }

        var point = Vector2.Lerp(SwipeFrom, SwipeTo, SwipeShares[swipeStep - 1]) * size;
        return swipeStep == 1 ? Gesture.Down(point) : Gesture.Move(point);
    }
}
