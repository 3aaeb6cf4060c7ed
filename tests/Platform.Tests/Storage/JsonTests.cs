/*
 * Pins down the JSON text written for a record with public and internal fields, and what is
 * accepted or refused when one is read back.
 */
using System.Text.Json.Serialization;

namespace FinToFur.Platform.Tests.Storage;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_compactly_by_its_fields_in_order()
    {
        var record = new Record { day = DayOfWeek.Friday, cooldown = new() { stamp = "-5", inMemory = 9 } };

        // Friday is written as the number 5. The attribute keeps inMemory out, and Total is left
        // out as a property, not a field.
        Assert.Equal("""{"share":0.5,"day":5,"costs":[1,2],"cooldown":{"stamp":"-5"}}""", Json.Write(record));
    }

    [Fact]
    public void A_missing_or_null_member_keeps_its_constructed_value()
    {
        Assert.True(Json.TryRead<Record>("""{"day":2,"costs":null,"cooldown":{"stamp":"7"},"unknown":1}""", out var record));

        Assert.Equal((0.5f, DayOfWeek.Tuesday, "7"), (record.share, record.day, record.cooldown.stamp));
        Assert.Equal([1, 2], record.costs);
    }

    /// <summary>
    /// Some of these are well-formed JSON of the wrong shape: an enum given by name, or a null
    /// among integers. The last holds half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"day":""")]
    [InlineData("""{"day":"Friday"}""")]
    [InlineData("""{"costs":[1,null]}""")]
    [InlineData("""{"cooldown":{"stamp":"\ud800"}}""")]
    public void Text_that_is_not_the_record_is_refused(string text) => Assert.False(Json.TryRead<Record>(text, out _));

    private struct Cooldown
    {
        public string stamp;

        [JsonIgnore]
        public int inMemory;
    }

    private sealed class Record
    {
        public float share = 0.5f;
        internal DayOfWeek day;
        public List<int> costs = [1, 2];
        public Cooldown cooldown;

        public int Total => costs.Sum();
    }
}
