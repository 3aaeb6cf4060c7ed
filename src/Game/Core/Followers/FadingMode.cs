namespace FinToFur.Game.Core.Followers;

/// <summary>What becomes of a graphic when a <see cref="FadeOutUi"/> fades it out.</summary>
public enum FadingMode
{
    None,
    Color,
    Alpha,
}
