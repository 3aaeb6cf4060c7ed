using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.GroundControllers;

/// <summary>Something on a tile that the player can use: a tree, a stone, a work site. Its tile sets it up and ticks it.</summary>
public abstract class BaseGroundController : Component, IAimable
{
    internal bool isAim;
    internal Sprite? aimIcon;
    internal Sprite? uiArrowIcon;

    /// <summary>A controller has taken the player over, and hides him from enemies.</summary>
    public static event Action? OnPlayerEnter;

    /// <summary>It has let him go. Every <see cref="OnPlayerEnter"/> must be followed by one of these.</summary>
    public static event Action? OnPlayerExit;

    public virtual bool IsAim { get; set; }

    public virtual Sprite? UiIcon => aimIcon;

    public virtual Sprite? UiArrowIcon => uiArrowIcon;

    public virtual Vector3? Position => this.Exists() ? Transform.Position : null;

    protected Player? CurrentPlayer { get; set; }

    /// <summary>Runs each time that the tile is placed, and at the start of each level.</summary>
    public virtual void Initialize(Player player) => CurrentPlayer = player;

    public virtual void UpdateController(Vector3 playerHeadPosition) { }

    protected internal static void InvokePlayerEnter() => OnPlayerEnter?.Invoke();

    protected internal static void InvokePlayerExit() => OnPlayerExit?.Invoke();

    protected override void Created() => IsAim = isAim;
}
