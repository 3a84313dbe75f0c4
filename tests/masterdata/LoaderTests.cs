/*
 * Writes small tab-separated tables into a temporary folder and checks what the loader makes of
 * them. The host takes that folder as its content path, so "Tables" resolves inside it, and a test
 * must write its files before it loads. Some tests load one table through its manager, others run
 * the whole TsvTableData.LoadAsync, and two cell tests call the parsing methods directly. Results
 * are read from the static managers and from the host's log.
 */
using System.Globalization;
using Tidelark.Navigation;

namespace Tidelark.MasterData.Tests;

public sealed class LoaderTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public LoaderTests()
    {
        // Write does not create folders, so this one has to exist before the first table is
        // written.
        Directory.CreateDirectory(_content["Tables"]);
        _host = new HeadlessHost(contentPath: _content.Path);
    }

    private IEnumerable<string> Warnings => _host.Log.Select(entry => entry.Message);

    /// <summary>
    /// The host goes first, as it works on the folder that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void KeepsFileOrderAndSkipsLinesOfTheWrongWidth()
    {
        // The header is row 0. Row 1 has a stray carriage return inside a cell and reads as 11,
        // row 2 has four cells and is skipped, row 3 has its spaces trimmed, and the final line
        // break leaves an empty row 4 of one cell.
        Write("Stage", "any header\r\n9\t3\t1\r1\r\n5\t1\t1\t1\r\n2\t 4 \t-7\r\n");
        Stage.Manager.Load("Tables");

        var rows = Stage.Manager.Values.Select(row => (row.Index, row.SectionCount, row.BossFishIndex));
        Assert.Equal([(9, 3, 11), (2, 4, -7)], rows);
        Assert.Equal(
            ["[Path: Tables/Stage, Row: 2] 필드 수량 불일치 4 != 3", "[Path: Tables/Stage, Row: 4] 필드 수량 불일치 1 != 3"], Warnings);
        var error = Assert.Throws<KeyNotFoundException>(() => Stage.Manager.GetItemByIndex(5));
        Assert.Equal("StageManager에 5가 존재하지 않는다.", error.Message);
    }

    /// <summary>
    /// Bad cells fall into three kinds: text that does not parse, a number beyond int, and a value
    /// that is refused, such as a repeated index. Page types are matched by exact name, so neither
    /// "rewarded" nor 3 passes.
    /// </summary>
    [Theory]
    [InlineData("Stage", "1\t\t1", typeof(FormatException))]
    [InlineData("Stage", "1\t1.5\t1", typeof(FormatException))]
    [InlineData("Levelup", "1\t1\t0\t10||20", typeof(FormatException))]
    [InlineData("Growth", "1\t1\t0\t0\t0,5\t1\t1\t1\t1", typeof(FormatException))]
    [InlineData("Stage", "1\t3000000000\t1", typeof(OverflowException))]
    [InlineData("Stage", "1\t1\t1\n1\t2\t2", typeof(ArgumentException))]
    [InlineData("Advertisement", "1\tA\trewarded\t\t", typeof(ArgumentException))]
    [InlineData("Advertisement", "1\tA\t3\t\t", typeof(ArgumentException))]
    public void ABadCellEndsTheWholeLoad(string table, string rows, Type error)
    {
        Write(table, "header\n" + rows);
        // This table is sound, yet its manager must be empty after the failure.
        Write("TreasureChest", "header\n1\t1\t1\t1\t1\t1");

        Assert.Throws(error, () => _host.Await(TsvTableData.LoadAsync("Tables", null, 0, 0)));
        Assert.False(TsvTableData.IsLoaded);
        Assert.Empty(TreasureChest.Manager);
        // The offending row is logged for a format error and for no other kind.
        Assert.Equal(error == typeof(FormatException), Warnings.Contains($"1 = {rows}"));
    }

    [Fact]
    public void MissingTablesStayEmptyWhileProgressIsReportedATableAFrame()
    {
        Write("Advertisement", "header\n1\tVideo\tRewarded\t\tid");
        var stepper = new Stepper();
        _host.Await(TsvTableData.LoadAsync("Tables", stepper, 1, 9));

        Assert.True(TsvTableData.IsLoaded);
        // Going from 1 to 9 over eight tables gives steps of one. The frames must be consecutive,
        // which shows one table per frame.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], stepper.Steps);
        Assert.Equal(Enumerable.Range(stepper.Frames[0], 8), stepper.Frames);
        Assert.Equal(AdPageType.Rewarded, Advertisement.Manager[1].PageType);
        Assert.Equal(
            Enum.GetNames<TableName>().Skip(1).Select(name => $"[BaseManager] MasterData의 Data 파일이 존재하지 않는다. : Tables/{name}"),
            Warnings);
    }

    [Fact]
    public void CellsReadTheSameInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A culture with comma and dot swapped, under which a culture-bound parse of "0.5" would
        // not give a half. The finally block restores the old one so that later tests are not
        // affected.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Growth.Manager.LoadRow("1 1 0 0 0.5 12 1 1 1".Split(' '));
            Assert.Equal(0.5f, Growth.Manager[1].SpeedComboIncrease);
            // Only the exact text 1 counts as true: "true", " 1" and the empty last item are all
            // false, whatever bool.Parse would say.
            Assert.Equal([true, false, false, false], Growth.Manager.ParsingList("1|true| 1|", bool.Parse));
            Assert.Null(Growth.Manager.ParsingDateTime("None"));
            Assert.Equal(new DateTime(2026, 3, 4), Growth.Manager.ParsingDateTime("2026-03-04"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Each row's experience adds to the ones before, so the bands start at 10, 110 and 260. For
    /// example, 185 is 75 into the 150 between 110 and 260, which gives level 2 at 0.5. Below 10
    /// stays at level 1 with rate 0, and from 260 on the last level stays full.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(60, 1, 0.5)]
    [InlineData(109, 1, 0.99)]
    [InlineData(110, 2, 0)]
    [InlineData(185, 2, 0.5)]
    [InlineData(260, 3, 1)]
    [InlineData(int.MaxValue, 3, 1)]
    public void ExperienceFallsIntoBands(int exp, int level, float rate)
    {
        Write("Levelup", "header\n1\t1\t10\t1\n2\t2\t100\t1\n3\t3\t150\t1");
        Levelup.Manager.Load("Tables");

        Assert.Equal(level, Levelup.Manager.GetLevelByExp(exp));
        Assert.Equal(rate, Levelup.Manager.GetLevelRateByExp(exp), 0.0001);
    }

    private void Write(string table, string text) => File.WriteAllText(_content[$"Tables/{table}.txt"], text);

    /// <summary>
    /// Records each step with the frame it came in. Starting or finishing the loading screen
    /// belongs to the caller, so either call fails the test.
    /// </summary>
    private sealed class Stepper : ILoadingStepper
    {
        public List<float> Steps { get; } = [];

        public List<int> Frames { get; } = [];

        public void SetLoadingStep(float progress)
        {
            Steps.Add(progress);
            Frames.Add((int)Clock.FrameCount);
        }

        public void StartLoading() => Assert.Fail("The loader only reports steps.");

        public void FinishLoading() => Assert.Fail("The loader only reports steps.");
    }
}
