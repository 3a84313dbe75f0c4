/*
 * Tests EasyFile by saving and loading small records in the host's data folder, and by writing
 * damaged text there directly. Each test looks at the loaded value and at the files left behind.
 * Save and Counted are records, so Assert.Equal compares their fields.
 */
namespace Tidelark.Foundation.Tests;

public sealed class EasyFileTests : HostedTest
{
    private const string Name = "save.json";

    private static string FullPath => Path.Combine(App.DataPath, Name);

    [Theory]
    [InlineData(FileType.Json)]
    [InlineData(FileType.Binary)]
    public void RecordsRoundTripOverALongerFile(FileType type)
    {
        // A missing file loads as null, whereas an unreadable one gives a default record.
        Assert.Null(EasyFile.Load<Save>(Name, type));
        // The stamp is odd and above 2^53, so a detour through a double would change it.
        var save = new Save { Stamp = 133_000_000_000_000_001, Weight = 0.1f };
        // The 4000 characters would show as a leftover tail if saving did not cut the file to its
        // new length.
        File.WriteAllText(FullPath, new string('x', 4000));

        EasyFile.Save(Name, save, type);

        Assert.Equal(save, EasyFile.Load<Save>(Name, type));
        Assert.Equal([FullPath], Directory.GetFiles(App.DataPath));
    }

    [Fact]
    public void JsonIsCompactWithoutAByteOrderMark()
    {
        EasyFile.Save(Name, new Save(), FileType.Json);
        Assert.Equal("""{"Stamp":0,"Weight":1.5}"""u8.ToArray(), File.ReadAllBytes(FullPath));
    }

    [Fact]
    public void EveryDifferentUnreadableFileIsKeptOnce()
    {
        foreach (var text in (string[])["abc", "abc", "null", """{"Stamp":"soon"}"""])
        {
            File.WriteAllText(FullPath, text);
            Assert.Equal(new Save(), EasyFile.Load<Save>(Name, FileType.Json));
        }

        // The repeated "abc" adds no second copy, so four bad loads leave three. A bare JSON null
        // counts as unreadable too.
        var copies = Directory.GetFiles(App.DataPath).Where(path => path != FullPath).Order().Select(File.ReadAllText);
        Assert.Equal(["abc", "null", """{"Stamp":"soon"}"""], copies);
        Assert.Contains(Host.Log, entry => entry.Type == LogType.Warning && entry.Message.Contains(Name));
    }

    [Fact]
    public void ARefusedSaveLeavesTheOldFile()
    {
        File.WriteAllText(FullPath, "old");
        Assert.Throws<ArgumentOutOfRangeException>(() => EasyFile.Save(Name, new Save(), (FileType)7));
        // A Type object cannot be serialised, and that must come to light before the old file is
        // touched.
        Assert.Throws<NotSupportedException>(() => EasyFile.Save(Name, typeof(Save), FileType.Json));
        Assert.Equal("old", File.ReadAllText(FullPath));
    }

    [Fact]
    public void ABinaryFileCannotChooseItsOwnType()
    {
        EasyFile.Save(Name, new List<int> { 1 }, FileType.Binary);
        Assert.Throws<InvalidCastException>(() => EasyFile.Load<Save>(Name, FileType.Binary));
    }

    [Theory]
    [InlineData("1e40", int.MaxValue)]
    [InlineData("-99999999999", int.MinValue)]
    [InlineData("7.0", 7)]
    [InlineData("2.5", null)]
    [InlineData("\"7\"", null)]
    public void AWholeNumberTooLargeForItsFieldSaturates(string number, int? read)
    {
        File.WriteAllText(FullPath, $$"""{"Count":{{number}},"Name":"kept"}""");

        var loaded = EasyFile.Load<Counted>(Name, FileType.Json);

        // Saturating keeps the rest of the record, such as Name. A fraction or a quoted number
        // rejects the whole record, and a copy of the file is then kept.
        Assert.Equal(read is { } count ? new Counted { Count = count, Name = "kept" } : new Counted(), loaded);
        Assert.Equal(read is null, Directory.GetFiles(App.DataPath).Length > 1);
    }

    public sealed record Counted
    {
        public int Count;
        public string Name = "";
    }

    public sealed record Save
    {
        public long Stamp;
        public float Weight = 1.5f;
    }
}
