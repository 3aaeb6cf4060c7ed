using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Meta.Chests;

/// <summary>The keys in hand, and the way into and out of the chest room that they open.</summary>
public sealed class ChestRoomController : Singleton<ChestRoomController>
{
    public const string IS_FIRST_KEY_WAS_PICKUPED = "is_first_key_was_pickuped";

    private readonly HiddenObjects disableOnShow = new();

    public static event Action? OnChestRoomEnter;

    public static event Action? OnChestRoomExit;

    public static bool IsFirstKeyWasPickUped
    {
        get => Preferences.GetFlag(IS_FIRST_KEY_WAS_PICKUPED);
        set => Preferences.SetFlag(IS_FIRST_KEY_WAS_PICKUPED, value);
    }

    /// <summary>Keys are not saved.</summary>
    public int KeysCount { get; internal set; }

    public bool IsNeedShowChestRoom => KeysCount > 0;

    /// <summary>The creature that was completed in the room and is to be offered for play.</summary>
    public SuperCreatureMetaInfo? SuperCreatureMetaToShowPlayCreatureWindow { get; internal set; }

    public void Initialize(CreatureChunk chunk, Light light) => disableOnShow.Add(light.SceneObject);

    public void StartChestChooseState() => WindowManager.Instance.PlayTransition(() =>
    {
        disableOnShow.Hide();
        OnChestRoomEnter?.Invoke();
    });

    public void CloseRoom() => WindowManager.Instance.PlayTransition(() =>
    {
        disableOnShow.Restore();
        OnChestRoomExit?.Invoke();
    });
}
