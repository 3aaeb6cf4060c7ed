/*
 * Pins the exact results of the text, range, list and transform extensions, edge cases included.
 * Random functions are tested through Outcomes, which gathers the distinct results of many draws,
 * so those tests compare the whole set of possible values and need no fixed seed.
 */
using System.Globalization;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Ranges;

namespace FinToFur.Game.Tests.Core;

public sealed class ExtensionsTests : IDisposable
{
    private readonly TestEngine game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An underscore goes before each capital and before the first digit of a number, except at the
    /// start of the text. A space is kept as it is, hence "level _3", and capitals in a row are
    /// split one by one.
    /// </summary>
    [Theory]
    [InlineData("DinoPredator", "dino_predator")]
    [InlineData("Chunk12Big", "chunk_12_big")]
    [InlineData("Level 3", "level _3")]
    [InlineData("DNA", "d_n_a")]
    [InlineData("", "")]
    public void Snake_case_is_exact_to_the_character(string text, string expected) => Assert.Equal(expected, text.ToSnakeCase());

    [Fact]
    public void Texts_are_read_the_same_in_any_culture()
    {
        var original = CultureInfo.CurrentCulture;
        // InvariantCulture itself is read-only, so a clone gets the comma. The current culture is
        // put back before the assertions run.
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        withComma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = withComma;
        float number = "1.5".ToFloat();
        CultureInfo.CurrentCulture = original;

        Assert.Equal(1.5f, number);
        // Text that is not a whole number gives 0, neither a rounded value nor an exception.
        Assert.Equal(0, "1.5".ToInt());
        Assert.Equal("DinoPredator", "_dINO_ predator _".ToPascalCase());
        // The unreadable "x" is skipped and the numbers around it are kept. Only the flag tells
        // that something was left out.
        Assert.Equal([1, 3], "1;x;3".TryGetNumbersByString(';', out bool isAllSuccess));
        Assert.False(isAllSuccess);
    }

    [Fact]
    public void Whole_ranges_differ_in_whether_they_reach_their_maximum()
    {
        Assert.Equal([2, 3, 4], Outcomes(() => new MinMaxIntValue(2, 4).RandomValue()));
        // The whole-number draw behaves as if the ends were cut to 2 and 4 and the upper one left
        // out, while MinMaxIntValue above does reach its 4.
        Assert.Equal([2f, 3f], Outcomes(() => new MinMaxValue(2.7f, 4.9f).RandomValue(isInt: true)));
    }

    [Fact]
    public void A_range_keeps_factors_and_points_within_its_ends_and_the_top_layer_is_in_no_mask()
    {
        var range = new MinMaxValue(2, 4);

        // 2.5 lies 0.5 into a range 2 wide, which gives 0.25. Values outside the range give 1 or
        // 0.
        Assert.Equal((0.25f, 1f, 0f), (range.GetFactor(2.5f), range.GetFactor(9), range.GetFactor(-9)));
        Assert.Equal((4f, 2f, 3f), (range.ValueBetween(1.5f), range.ValueBetween(-1), range.Clamp(3)));
        // A range without width gives 0 instead of dividing by zero.
        Assert.Equal(0, new MinMaxValue(3, 3).GetFactor(3));
        Assert.True(new SceneObject("Low") { Layer = 30 }.IsInLayerMask(LayerMask.All));
        Assert.False(new SceneObject("Top") { Layer = 31 }.IsInLayerMask(LayerMask.All));
    }

    [Fact]
    public void Draws_without_repeats_stop_when_nothing_is_left()
    {
        List<int> source = [1, 2, 3];

        Assert.Equal([1, 2, 3], source.RandomValues(10, isRepeatAvailable: false).Order());
        Assert.Equal(10, source.RandomValues(10, isRepeatAvailable: true).Count);
        // Ten draws from a dictionary with one entry still give one entry, even with repeats
        // allowed.
        Assert.Single(new Dictionary<int, int> { [1] = 2 }.RandomValues(10, isRepeatAvailable: true));
        Assert.Null(new List<string>().RandomValue(isNeedRemoveValue: true));
        // The first argument is evaluated before the check, so the list is searched after the
        // drawn value has been taken out.
        Assert.DoesNotContain(source.RandomValue(isNeedRemoveValue: true), source);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        var orders = Outcomes(() =>
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
    }

    [Fact]
    public void Removing_a_sequence_takes_one_occurrence_each_and_reports_them()
    {
        List<int> list = [1, 2, 1, 3];

        // The result follows the order of the request and leaves out the 9, which was not in the
        // list. Of the two ones only the first goes.
        Assert.Equal([3, 1], list.RemoveSequence([3, 9, 1]));
        Assert.Equal([2, 1], list);
    }

    [Fact]
    public void Scaling_around_a_pivot_keeps_the_pivot_still()
    {
        var content = new SceneObject("Content").At(10, 0, 0).Scaled(2).Spawn().Transform;
        var pivot = new Vector3(4, 6, 0);
        // The pivot in the content's own space: ((4 - 10) / 2, 6 / 2, 0) = (-3, 3, 0). After
        // scaling, this same local point must land on the pivot again, which takes a shift of the
        // content as well as a new scale.
        var held = content.InverseTransformPoint(pivot);

        content.ScaleAround(pivot, new Vector3(5));

        Assert.Equal(pivot, content.TransformPoint(held));
    }

    /// <summary>
    /// With 200 draws, the chance of missing one of six equally likely results is below one in a
    /// trillion. Sorting makes the order of the draws irrelevant.
    /// </summary>
    private static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
