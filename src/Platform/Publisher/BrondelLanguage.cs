namespace FinToFur.Platform.Publisher;

/// <summary>The languages that a game can ask the SDK for.</summary>
public enum BrondelLanguage
{
    English = 10,
    Spanish = 34,
}
