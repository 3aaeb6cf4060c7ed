/*
 * SetFog settles on the wanted fog, falling back on the default, and either applies it at once or
 * keeps it in neededInfo until the splash screen reports the end of loading. The handler leaves
 * the static event as it runs, so a postponed request is applied once.
 */
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Startup;

namespace FinToFur.Game.World.Looks;

/// <summary>Puts on a level's fog, as soon as the game's scene is the active one.</summary>
public sealed class FogController : Singleton<FogController>
{
    internal FogInfo defaultFogInfo = new();

    private FogInfo? neededInfo;

    public static void ParseFogInfo(FogInfo fogInfo) => fogInfo.ApplyFog();

    public FogInfo GetFogInfo(FogInfo? info) => info ?? defaultFogInfo;

    public void SetFog(FogInfo? info)
    {
        neededInfo = GetFogInfo(info);
        // Leaving first keeps repeated calls during loading down to one subscription, and the
        // latest request wins.
        SplashScreen.OnSplashEndLoading -= SplashScreen_OnSplashEndLoading;
        if (SceneLoader.ActiveScene == SceneObject.Scene)
        {
            ParseFogInfo(neededInfo);
        }
        else
        {
            SplashScreen.OnSplashEndLoading += SplashScreen_OnSplashEndLoading;
        }
    }

    protected override void Destroyed() => SplashScreen.OnSplashEndLoading -= SplashScreen_OnSplashEndLoading;

    private void SplashScreen_OnSplashEndLoading()
    {
        SplashScreen.OnSplashEndLoading -= SplashScreen_OnSplashEndLoading;
        neededInfo?.ApplyFog();
    }
}
