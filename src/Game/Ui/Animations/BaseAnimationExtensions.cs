namespace FinToFur.Game.Ui.Animations;

/// <summary>Runs a list of animations as one.</summary>
public static class BaseAnimationExtensions
{
    /// <summary>The callback goes to the first of the slowest members, so it is lost when that member's show is off.</summary>
    public static void Show(this IReadOnlyList<BaseAnimation> list, Action? callback = null)
    {
        int slowest = 0;
        for (int i = 1; i < list.Count; i++)
        {
            if (list[i].ShowTime > list[slowest].ShowTime)
            {
                slowest = i;
            }
        }

        for (int i = 0; i < list.Count; i++)
        {
            list[i].Show(i == slowest ? callback : null);
        }
    }

    /// <summary>Returns how long the hide takes. The callback always comes, once, and never inside the call.</summary>
    public static float Hide(this IReadOnlyList<BaseAnimation> list, bool isImmediately = false, Action? callback = null)
    {
        float interval = isImmediately ? 0 : list.LongestHideTime();
        foreach (var animation in list)
        {
            animation.Hide(isImmediately);
        }

        if (callback is not null)
        {
            Tweens.Wait(interval, callback).WithId(list);
        }

        return interval;
    }

    public static void Play(this IReadOnlyList<BaseAnimation> list)
    {
        foreach (var animation in list)
        {
            animation.Play();
        }
    }

    public static float LongestShowTime(this IReadOnlyList<BaseAnimation> list) =>
        list.Select(animation => animation.ShowTime).DefaultIfEmpty().Max();

    public static float LongestHideTime(this IReadOnlyList<BaseAnimation> list) =>
        list.Select(animation => animation.HideTime).DefaultIfEmpty().Max();
}
