using FinToFur.Game.Core.Followers;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Menus;
using FinToFur.Game.Ui.Progress;

namespace FinToFur.Content.Tests.Windows;

/// <summary>Where the pieces of the interface stand on the screen, in pixels, for tests that something keeps clear of them.</summary>
internal static class ScreenAreas
{
    /// <summary>The buttons, the progress bar, the mission card and the drag hint: the pieces that stay where they are.</summary>
    public static IEnumerable<(string Name, Rect Area)> FixedPieces()
    {
        foreach (var button in SceneLoader.FindAll<CustomButton>())
        {
            yield return ($"button {button.SceneObject.Name}", Of(button.Transform));
        }

        foreach (var bar in SceneLoader.FindAll<ProgressBar>())
        {
            yield return ("progress bar", Of(bar.Transform));
        }

        foreach (var card in SceneLoader.FindAll<MissionPopup>())
        {
            yield return ("mission card", Of(card.Transform));
        }

        foreach (var menu in SceneLoader.FindAll<MenuWindow>())
        {
            foreach (var hint in menu.animations.Where(animation => animation.SceneObject.IsActive && animation.Get<CustomButton>() is null))
            {
                yield return ("hint", Of(hint.Transform));
            }
        }
    }

    public static bool Meet(Rect one, Rect other) =>
        one.Width > 0 && other.Width > 0 && one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>What the visible pictures and words under a piece cover, whether it lies on the screen or in the world.</summary>
    public static Rect Of(Transform piece)
    {
        var isInWorld = piece.GetInParents<WorldUi>() is not null;
        var camera = Camera.Main!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var graphic in piece.SceneObject.GetAllInChildren<Graphic>().Where(graphic => graphic.SceneObject.IsActive && graphic.Color.A > 0))
        {
            var rect = graphic.RectTransform.Rect;
            foreach (var corner in new[] { rect.Min, rect.Max, new Vector2(rect.X, rect.Max.Y), new Vector2(rect.Max.X, rect.Y) })
            {
                var world = graphic.RectTransform.TransformPoint(new Vector3(corner, 0));
                var onScreen = isInWorld ? camera.WorldToScreenPoint(world).Xy() : world.Xy();
                min = Vector2.Min(min, onScreen);
                max = Vector2.Max(max, onScreen);
            }
        }

        return min.X > max.X ? default : Rect.FromMinMax(min, max);
    }
}
