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
    public void Read()
    {
        nextUpdateTime = default;
        if (long.TryParse(binaryDateTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary))
        {
            try
            {
                nextUpdateTime = DateTime.FromBinary(binary);
            }
            catch (ArgumentException)
            {
                // A number that is no moment at all, as a damaged save may hold.
            }
        }
    }

    /// <summary>
    /// Takes the moment as the end of a wait of the given length and brings it, where it is further off than that from now,
    /// to that length from now (<see cref="WallClockWait"/>); returns the end.
    /// </summary>
    public DateTime EndOfWait(DateTime now, TimeSpan length) => nextUpdateTime = WallClockWait.Trusted(nextUpdateTime, now, length);
}
