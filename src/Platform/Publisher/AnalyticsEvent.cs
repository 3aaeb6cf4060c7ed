using System.Text.Json.Nodes;

namespace FinToFur.Platform.Publisher;

/// <summary>One recorded event or ad request: its name, and the whole line as it stands in the file.</summary>
public sealed record AnalyticsEvent(string Name, JsonObject Members);
