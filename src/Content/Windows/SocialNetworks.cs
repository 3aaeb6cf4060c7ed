using FinToFur.Content.Art.Interface;

namespace FinToFur.Content.Windows;

/// <summary>
/// The networks on which the game can have a page. Each is offered only when config.json gives it an address under
/// `links`, and following it pays coins once.
/// </summary>
internal static class SocialNetworks
{
    public const int FOLLOW_REWARD = 50;

    public static readonly IReadOnlyList<(string Name, Sprite Icon)> All =
    [
        ("video", Icons.Video),
        ("community", Icons.Heart),
        ("news", Icons.Star),
    ];
}
