/*
 * Pins how a printed number is read back as a span from the least to the most value that has this
 * label, and how text without digits gives null.
 */
namespace Shiji.Tests;

/// <summary>Bots read numbers as the labels print them.</summary>
public class SightTests
{
    /// <summary>
    /// K hides the last three digits and M the last six, so 12K spans 12,000 to 12,999. An icon
    /// before the number does not count.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 0)]
    [InlineData("9999", 9999, 9999)]
    [InlineData("12K", 12_000, 12_999)]
    [InlineData("9999K", 9_999_000, 9_999_999)]
    [InlineData("<sprite name=icon_dun>10M", 10_000_000, 10_999_999)]
    public void A_label_stands_for_every_number_that_prints_as_it(string text, double least, double most) =>
        Assert.Equal(new Shown(least, most), Shown.Read(text));

    [Theory]
    [InlineData("???")]
    [InlineData("")]
    [InlineData("<sprite name=icon_hudun>")]
    public void A_label_without_digits_is_no_number(string text) => Assert.Null(Shown.Read(text));

    /// <summary>
    /// Use only values whose label is shortened: an exact label such as 9999 has equal ends and
    /// would fail the last assertion.
    /// </summary>
    [Theory]
    [InlineData(10_000)]
    [InlineData(12_345)]
    [InlineData(9_999_999)]
    [InlineData(123_456_789_012)]
    public void A_value_lies_in_the_span_of_its_label(long value)
    {
        var shown = Shown.Of(value);
        Assert.InRange(value, shown.Least, shown.Most);
        Assert.True(shown.Most > shown.Least);
    }
}
