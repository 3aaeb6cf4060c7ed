using FinToFur.Game.Meta.Replays;

namespace FinToFur.Game.Meta.Museum;

/// <summary>The super creature just completed, by its shown name.</summary>
public sealed class YouCanPlaySuperCreatureWindowInfo : PreviewStateWindowInfo
{
    public string creatureLevelName = "";
}
