/*
 * Checks translated texts: their parameters, the switch of language and the presence of a name for
 * each fish. The first test writes two small language files to a temporary folder and counts the
 * refreshes that Terms announces; the second reads the content the host uses by default.
 */
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class LocalizeTests
{
    [Fact]
    public void TextsFollowTheDevicesLanguageAndTakeTheirParameters()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content["Text"]);
        File.WriteAllText(content["Text/English.tsv"], "UI/Goal\t{[PLAYER_NAME]}: catch {[GOAL_FISH]}\nFISH_NAME/Cod\tCod");
        File.WriteAllText(content["Text/Chinese (Simplified).tsv"], "FISH_NAME/Cod\t鳕鱼");
        using var host = new HeadlessHost(contentPath: content.Path);
        var refreshes = 0;
        Terms.Changed += () => refreshes++;

        LocalizeParameterHelper.Instance.Initialize();
        LocalizeParameterHelper.Instance.Initialize();
        LocalizeParameterHelper.Instance.SetParam(LocalizeParameterHelper.KeyGoalFish, "some");
        LocalizeParameterHelper.Instance.SetParam(LocalizeParameterHelper.KeyGoalFish, 1200);
        // PLAYER_NAME was never set and becomes empty, and 1200 has replaced the earlier value.
        // Initializing twice and setting two values has announced one change in all.
        Assert.Equal((": catch 1200", "", 1), (LocalizeHelper.FromUI("Goal"), LocalizeHelper.Translate(null), refreshes));

        // The device's name for the language differs from the file's, Chinese (Simplified), so the
        // update has to match them before it loads the text and announces the second change.
        host.Device.Language = "ChineseSimplified";
        LocalizeHelper.UpdateSystemLanguage();
        Assert.Equal(("鳕鱼", 2), (LocalizeHelper.FromFishName("Cod"), refreshes));
    }

    [Fact]
    public void EveryFishHasANameInEnglish()
    {
        using var host = new HeadlessHost();
        host.Await(TsvTableData.LoadAsync("MasterData", null, 0, 0));

        // Assert.All also passes on an empty table, so the rows are checked for first.
        Assert.NotEmpty(Fish.Manager.Values);
        Assert.All(Fish.Manager.Values, fish => Assert.True(Terms.Has("FISH_NAME/" + fish.NameTerm), fish.NameTerm));
    }
}
