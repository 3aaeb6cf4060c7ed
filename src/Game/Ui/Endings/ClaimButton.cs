namespace FinToFur.Game.Ui.Endings;

/// <summary>A button with a caption that can be changed.</summary>
public sealed class ClaimButton : Component
{
    internal Button button = null!;
    internal Text buttonText = null!;

    public Button Button => button;

    public void SetText(string text) => buttonText.Value = text;
}
