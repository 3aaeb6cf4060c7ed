namespace FinToFur.Game.Core.EditorTools;

/// <summary>A marker for an editor's screenshot tool; in the game it does nothing. The gallery takes the pictures.</summary>
public sealed class ScreenShotUtils : Component
{
}
