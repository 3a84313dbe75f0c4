/*
 * Checks that preferences survive quits, crashes, damaged files and failed saves. Values are set
 * and read through Prefs, while the file and its neighbours are inspected or spoilt directly in
 * App.DataPath. Host.Restart makes the values come from disk again: by default it quits, which
 * saves, and with quit: false it drops what was not saved.
 */
namespace Tidelark.Engine.Tests;

public sealed class PrefsTests : HostedTest
{
    private static string FilePath => Path.Combine(App.DataPath, Prefs.FileName);

    [Fact]
    public void QuittingKeepsTheValuesAndACrashKeepsTheLastSave()
    {
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("volume", 0.35f);
        Prefs.SetString("name", "물고기 \"x\"");
        // A number reads back as the type it was set as, before and after it is written, and as the default otherwise.
        static (int, float, int, float) Numbers() =>
            (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetInt("volume", 7), Prefs.GetFloat("count", -1));
        Assert.Equal((3, 0.35f, 7, -1f), Numbers());
        Prefs.Save();
        Assert.Equal((3, 0.35f, 7, -1f), Numbers());
        Host.Restart();
        // The deletion is never saved, so the values from the last save must come back.
        Prefs.DeleteAll();
        Host.Restart(quit: false);

        Assert.Equal((3, 0.35f, "물고기 \"x\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        Assert.Equal((7, "none"), (Prefs.GetInt("name", 7), Prefs.GetString("count", "none")));
        Assert.Equal([FilePath], Directory.GetFiles(App.DataPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3")]
    [InlineData("[3]")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    public void ADamagedFileReadsAsEmptyAndIsKeptAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        // A damaged file gives 0, so 1 is stored, even for the repeated key, which could have been
        // read as 3 or 4.
        Prefs.SetInt("count", Prefs.GetInt("count") + 1);
        Host.Restart();

        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWholeAndIsMadeUpForByTheNext()
    {
        Prefs.SetInt("count", 1);
        Prefs.Save();
        var saved = File.ReadAllText(FilePath);
        // A folder under the temporary file's name makes the save fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetInt("count", 2);
        Prefs.Save();
        Assert.Equal(saved, File.ReadAllText(FilePath));

        obstacle.Delete();
        // Nothing is set again, so the quit writes 2 only because the failed save left it due.
        Host.Restart();
        Assert.Equal(2, Prefs.GetInt("count"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceLeavesNothingBehind()
    {
        Directory.CreateDirectory(FilePath);
        for (var count = 1; count <= 2; count++)
        {
            Prefs.SetInt("count", count);
            Prefs.Save();
        }

        Assert.Equal(2, Prefs.GetInt("count"));
        // Neither a temporary file nor a copy set aside may remain after the two failed saves.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(App.DataPath));
        Assert.Equal(2, Host.Log.Count(entry => entry.Message.StartsWith("The preferences could not be saved")));
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotWrittenOver()
    {
        File.WriteAllText(FilePath, "{\"count\":5}");
        // The exclusive handle makes the first read fail, so the default of 0 is given.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(0, Prefs.GetInt("count"));

        Prefs.SetInt("count", 1);
        Host.Restart();
        // The 1 is given up, because saving it would have replaced contents that had never been
        // read.
        Assert.Equal(5, Prefs.GetInt("count"));
    }
}
