/*
 * Pins how numbers are shortened for display and how powers are rounded, mostly at the edges where
 * the form changes.
 */
namespace Shiji.Tests;

public sealed class NumberTextTests
{
    /// <summary>
    /// Digits are cut, not rounded: 9,999,999 stays 9999K and turns to millions only at 10,000,000.
    /// </summary>
    [Theory]
    [InlineData(-20_000, "-20000")]
    [InlineData(9_999, "9999")]
    [InlineData(12_345, "12K")]
    [InlineData(9_999_999, "9999K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(10_000_000_000_000, "10T")]
    [InlineData(long.MaxValue, "9223Qa")]
    public void Large_numbers_are_cut_to_four_digits(long number, string text) =>
        Assert.Equal(text, number.ToShowNumber());

    /// <summary>
    /// 199 gives 190, negatives stay whole, and 1e30 is held to the range of long before it is cut.
    /// </summary>
    [Theory]
    [InlineData(100.9, 100)]
    [InlineData(101, 100)]
    [InlineData(199, 190)]
    [InlineData(12_345.6, 12_000)]
    [InlineData(-5_678, -5_678)]
    [InlineData(1e30, 9_200_000_000_000_000_000)]
    public void Powers_keep_two_leading_digits(double value, long rounded) =>
        Assert.Equal(rounded, value.ToTwoNumber());

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.07f, "7%")]
    [InlineData(0.125f, "12.5%")]
    public void Percentages_drop_trailing_zeros(float value, string text) =>
        Assert.Equal(text, value.ToPercentString());
}
