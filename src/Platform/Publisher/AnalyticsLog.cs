using System.Text.Json.Nodes;

namespace FinToFur.Platform.Publisher;

/// <summary>Keeps events and ad requests in analytics.jsonl, one object a line, until the player withdraws consent.</summary>
public sealed class AnalyticsLog : IDisposable
{
    internal const int MAX_BYTES = 1 << 20;

    private const string FILE_NAME = "analytics.jsonl";

    // A file of its own rather than a preference, so that wiping the save does not bring the consent back.
    private const string WITHDRAWAL_FILE_NAME = "analytics.off";

    private readonly DataFolder? folder;
    private readonly LineFile? file;

    internal AnalyticsLog(DataFolder? folder)
    {
        this.folder = folder;
        file = folder is null ? null : new LineFile(folder, FILE_NAME, MAX_BYTES);
        if (File.Exists(folder?.PathOf(WITHDRAWAL_FILE_NAME)))
        {
            WithdrawConsent();
        }
    }

    public event Action<AnalyticsEvent>? OnRecorded;

    public bool HasConsent { get; private set; } = true;

    public void Dispose() => file?.Dispose();

    internal void Record(string name, params ReadOnlySpan<(string Key, JsonNode? Value)> details)
    {
        if (!HasConsent)
        {
            return;
        }

        var members = new JsonObject { ["event"] = name };
        foreach (var (key, value) in details)
        {
            if (value is not null)
            {
                members[key] = value;
            }
        }

        file?.Append(members.ToJsonString());
        OnRecorded?.Invoke(new AnalyticsEvent(name, members));
    }

    internal void WithdrawConsent()
    {
        HasConsent = false;
        folder?.Post(() =>
        {
            // Made only where there is none, and exclusively, so that it never goes through a link and never stands
            // deleted for a moment in which a kill would bring the consent back.
            string path = folder.PathOf(WITHDRAWAL_FILE_NAME);
            if (!Path.Exists(path))
            {
                using var mark = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                mark.Write("Consent to analytics was withdrawn.\n"u8);
            }
        });
        file?.Delete();
    }
}
