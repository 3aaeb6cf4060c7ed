namespace FinToFur.Game.Core.Publishing;

/// <summary>What kind of item an item event is about, and where it came from.</summary>
public sealed class ItemBrondelAnalyticInfo
{
    public string type = "";
    public string source = "";

    internal Dictionary<string, string> ToCustomData() => new() { ["type"] = type, ["source"] = source };
}
