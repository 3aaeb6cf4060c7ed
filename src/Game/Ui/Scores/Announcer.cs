using FinToFur.Game.Core.Extensions;

namespace FinToFur.Game.Ui.Scores;

/// <summary>Cheers the player with one of several popups, picked at random.</summary>
public sealed class Announcer : Component
{
    internal List<AnnouncerInfo> announcers = [];

    public void Show() => announcers.RandomValue()?.ShowAnnouncer();

    protected override void Destroyed() => announcers.ForEach(Tweens.Kill);
}
