using System.Diagnostics.CodeAnalysis;

namespace FinToFur.Platform.Publisher;

/// <summary>The addresses that lead out of the game. Only web addresses count; any other reads as not set.</summary>
public static class Links
{
    /// <summary>The game's store page, or the empty text.</summary>
    public static string Store => WebOnly(Brondel.Settings.store_url);

    /// <summary>The game's page on a network, or the empty text; a button without a link is not to be shown.</summary>
    public static string Of(string network) => WebOnly(Brondel.Settings.links.GetValueOrDefault(network, ""));

    public static void Open(string url)
    {
        if (TryParse(url, out var address))
        {
            Engine.Current.Publisher.Setup.OpenLink?.Invoke(address);
        }
    }

    private static string WebOnly(string url) => TryParse(url, out _) ? url : "";

    private static bool TryParse(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
