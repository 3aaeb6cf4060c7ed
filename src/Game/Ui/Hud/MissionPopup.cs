using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Hud;

/// <summary>Announces the level's mission.</summary>
public sealed class MissionPopup : Component
{
    internal Image icon = null!;
    internal Text description = null!;
    internal List<BaseAnimation> showAnimations = [];

    public void Show(Mission.ViewModel view)
    {
        if (showAnimations is [{ IsShow: false }, ..])
        {
            showAnimations.Show();
        }

        icon.Sprite = view.sprite;
        icon.SetNativeSize();
        description.Value = BrondelController.GetLocalizedString(view.descriptionKey);
    }
}
