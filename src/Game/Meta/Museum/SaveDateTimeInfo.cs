using System.Globalization;
using System.Text.Json.Serialization;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>A moment in local time, stored as the signed number that keeps its zone.</summary>
public sealed class SaveDateTimeInfo
{
    public string binaryDateTime = "";

    [JsonIgnore]
    public DateTime nextUpdateTime;

    /// <summary>Writes the stored form from the moment.</summary>
    public void Write() => binaryDateTime = nextUpdateTime.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the moment from the stored form; an empty or unreadable one is the earliest moment.</summary>
    public void Read() => nextUpdateTime = long.TryParse(binaryDateTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary)
        ? DateTime.FromBinary(binary)
        : default;

    /// <summary>The moment as the end of a wait of the given length, kept no further off than that from now (<see cref="WallClockWait"/>).</summary>
    public DateTime EndOfWait(DateTime now, TimeSpan length) => nextUpdateTime = WallClockWait.Trusted(nextUpdateTime, now, length);
}
