using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Scores;

/// <summary>One popup of an <see cref="Announcer"/>, and the pictures that it may show.</summary>
public sealed class AnnouncerInfo
{
    internal List<BaseAnimation> showHideAnimations = [];
    internal Image image = null!;
    internal List<Sprite> announcerSprites = [];

    public void ShowAnnouncer()
    {
        showHideAnimations.Show();
        image.Sprite = announcerSprites.RandomValue();
        Tweens.Wait(showHideAnimations.Sum(animation => animation.ShowTime), () => showHideAnimations.Hide()).WithId(this);
    }
}
