/*
 * Keeps one of two image objects active and swaps them on each click, reading the current side
 * from the first image's own active flag.
 */
namespace FinToFur.Game.Ui.Buttons;

/// <summary>Shows one of two images on a button, and the other after each click.</summary>
public sealed class ChangeImageButtonComponent : Component
{
    internal bool isFirstImage = true;
    internal Image firstImage = null!;
    internal Image secondImage = null!;

    private bool isImageSelected;

    public void ChangeImage(bool useFirstImage)
    {
        firstImage.SceneObject.SetActive(useFirstImage);
        secondImage.SceneObject.SetActive(!useFirstImage);
        isImageSelected = true;
    }

    public void ChangeImage() => ChangeImage(!firstImage.SceneObject.IsActiveSelf);

    protected override void Created()
    {
        Get<Button>()!.OnClick += ChangeImage;
        // A choice made before creation stands; the configured image is only the default.
        if (!isImageSelected)
        {
            ChangeImage(isFirstImage);
        }
    }
}
