/*
 * Checks helpers that need little or no scene: random picks, version and name checks, time stamps,
 * ranges, countdowns and enum names. Random results go through Roll, which draws 50,000 times, so
 * that a test can compare the values seen, or their average, with what was asked for.
 */
namespace Tidelark.Foundation.Tests;

public sealed class UtilTests : HostedTest
{
    [Fact]
    public void RollsInUnitsNeverReachTheUpperEnd()
    {
        Assert.Equal([10, 15, 20, 25], Roll(() => Util.RandomRange(10, 30, 5)).Distinct().Order());
        Assert.Equal([1f, 1.25f, 1.5f, 1.75f], Roll(() => Util.RandomRange(1f, 2f, 0.25f)).Distinct().Order());
        Assert.Equal(1f, Util.RandomRange(1f, 1f, 0.1f));
    }

    /// <summary>
    /// The chance is rounded up to a whole percent, so 0.01 acts as 1 and 12.5 as 13.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(12.5f, 13)]
    [InlineData(100, 100)]
    public void ChancesActInWholePercent(float chance, double percent) =>
        Assert.Equal(percent, Roll(() => Util.RandomPercentage(chance)).Average(hit => hit ? 100 : 0), tolerance: 0.4);

    [Fact]
    public void WeightedPicksFollowTheirWeightsAndFallBackToTheFirst()
    {
        // The weights are parts of ten thousand: 2500 gives index 0 a quarter of the picks. An
        // entry of weight 0 is passed over, unless no entry has any weight; then the first is
        // returned.
        var picks = Roll(() => Util.RandomPerTenThousandSignList([2500, 0, 7500]));
        Assert.DoesNotContain(1, picks);
        Assert.Equal(0.25, picks.Average(index => index == 0 ? 1 : 0), tolerance: 0.01);
        Assert.Equal([("b", 1)], Roll(() => Util.Choice([0, 1, 0], ["a", "b", "c"])).Distinct());

        Assert.Equal(0, Util.RandomPercentageList([0f, 0f]));
        Assert.Equal(("a", 0), Util.Choice([0, 0], ["a", "b"]));
    }

    /// <summary>
    /// Parts are compared as numbers, so 10 beats 9. A part that only one side has is ignored:
    /// 1.2.5 is not newer than 1.2.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.5.0", "2.0.1", false)]
    [InlineData("2.0", "2.0", false)]
    [InlineData("1.2.5", "1.2", false)]
    public void VersionsCompareByNumberOverTheirCommonLength(string app, string store, bool isNewer) =>
        Assert.Equal(isNewer, Util.CheckVersion(app, store));

    [Theory]
    [InlineData("a:b", false, true)]
    [InlineData("a b", true, true)]
    [InlineData("5€", true, true)]
    [InlineData("낚시", false, true)]
    [InlineData("낚ㅅ", false, false)]
    public void NamesAreCheckedForSymbolsAndUnfinishedSyllables(string text, bool hasSymbol, bool isWhole) =>
        Assert.Equal((hasSymbol, isWhole), (Util.ExistSpecialChar(text), Util.CheckHangul(text)));

    [Fact]
    public void StampsAreReadAsUniversalTime()
    {
        var moment = new DateTime(2020, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);
        Assert.Equal(moment.ToLocalTime(), Util.UniversalToLocalDateTime("2020-01-02T03:04:05.678Z"));
        // A stamp without milliseconds is not read; the year 1 is that of a default DateTime.
        Assert.Equal(1, Util.UniversalToLocalDateTime("2020-01-02T03:04:05Z").Year);
    }

    [Fact]
    public void RangesHaveTwoIndices()
    {
        var range = new Range(1, 2) { [1] = 5 };
        Assert.Equal((1, 5), (range[0], range[1]));
        Assert.Equal("Invalid Range index!", Assert.Throws<IndexOutOfRangeException>(() => range[2] = 0).Message);
    }

    /// <summary>
    /// Steps of 0.4 pass 1 on the third, at 1.2. With repeat the count starts again from zero; had
    /// the spare 0.2 been kept, the fifth step would have reached 1 again.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { false, false, true, false, false })]
    [InlineData(false, new[] { false, false, true, true, true })]
    public void CountdownsDropTheOvershootOrKeepFiring(bool repeat, bool[] expected)
    {
        var countdown = new ElapsedTimeHelper(1, repeat);
        Assert.Equal(expected, expected.Select(_ => countdown.Update(0.4f)).ToArray());
    }

    private enum Sample : byte
    {
        Zero,
        Seven = 7,
        Eight,
        AlsoEight = Eight,
    }

    [Fact]
    public void EnumValuesAreNamedAsAskingThemWouldName()
    {
        // 3 and 255 have no name, so ToString gives their digits; AlsoEight shares its value with
        // Eight.
        foreach (var value in (Sample[])[Sample.Zero, Sample.Seven, Sample.Eight, Sample.AlsoEight, (Sample)3, (Sample)255])
            Assert.Equal(value.ToString(), EnumNames<Sample>.Of(value));
        Assert.Same(EnumNames<Sample>.Of(Sample.Seven), EnumNames<Sample>.Of(Sample.Seven));
    }

    private static T[] Roll<T>(Func<T> roll) => [.. Enumerable.Range(0, 50_000).Select(_ => roll())];
}
