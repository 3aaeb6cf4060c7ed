using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Fades;

/// <summary>Uncovers a newly loaded scene and removes itself. No window manager knows of it.</summary>
public sealed class FadeInWindow : Component
{
    internal bool isAutomatic;
    internal BaseAnimation transitionAnimation = null!;

    public void Show() => transitionAnimation.Show(() => SceneObject.Destroy());

    protected override void Enabled()
    {
        if (isAutomatic)
        {
            Show();
        }
    }
}
