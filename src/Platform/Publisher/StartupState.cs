namespace FinToFur.Platform.Publisher;

/// <summary>The states that the SDK's start-up passes through, one a frame.</summary>
public enum StartupState
{
    None,
    Platform,
    RemoteConfig,
    IDFA,
    Gdpr,
    Done,
}
