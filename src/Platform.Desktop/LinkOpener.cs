using static SDL.SDL3;

namespace FinToFur.Platform.Desktop;

/// <summary>Shows a web page in the player's browser. The address is handed to the system as it is, never to a shell.</summary>
public static class LinkOpener
{
    public static void Open(Uri address)
    {
        // Any other kind of address could start a program.
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
        {
            throw new ArgumentException($"{address} is not a web address.", nameof(address));
        }

        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }
}
