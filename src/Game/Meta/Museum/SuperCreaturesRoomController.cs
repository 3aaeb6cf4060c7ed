using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Museum;

/// <summary>The way into and out of the museum, and the super creature chosen there to play its own level.</summary>
public sealed class SuperCreaturesRoomController : Singleton<SuperCreaturesRoomController>
{
    internal GameMetaInfo gameMeta = null!;

    public static event Action? OnShow;

    public static event Action? OnHide;

    public HiddenObjects DisableOnShow { get; } = new();

    /// <summary>The creature that stands in front.</summary>
    public int CurrentIndex { get; private set; }

    public SuperCreatureMetaInfo? SuperCreatureToPlay { get; internal set; }

    public bool IsSuperCreatureChosen => SuperCreatureToPlay != null;

    public bool IsCoinsEnoughToBuyCreaturePart() =>
        gameMeta.superCreaturesInfos.SelectMany(info => info.partsCoinsCost).Any(price => price <= ProgressManager.CoinsCount);

    public void ShowRoom(int? startIndex, Action? transitionEnded) => WindowManager.Instance.PlayTransition(() =>
    {
        CurrentIndex = startIndex ?? 0;
        DisableOnShow.Hide();
        OnShow?.Invoke();
        transitionEnded?.Invoke();
    });

    public void CloseRoom() => WindowManager.Instance.PlayTransition(() =>
    {
        DisableOnShow.Restore();
        OnHide?.Invoke();
    });
}
