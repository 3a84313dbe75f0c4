/*
 * Takes ServerConnector from waiting for the network through the version check to the campaign
 * request, with good, failed, malformed and very large replies. Tests register replies before
 * AddConnector and then step the host until a result shows. A failed check leaves no finished
 * state to wait for, so those tests take the appearance of the PlayedSecondsPrefsName preference
 * as the sign that the check is over. Version state, logged errors and recorded requests are
 * compared after that.
 */
using System.Text.Json;

namespace Tidelark.Services.Tests;

public sealed class ServerConnectorTests : ServerTest
{
    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is above 1.9.0, and the order of the list does not
    /// matter. A listed version below the highest needs an update, while 1.8.5, below the list and
    /// missing from it, needs a forced one. 1.2.0 ranks above 1.2, since the longer version wins
    /// when the shared parts are equal. An empty list is an error.
    /// </summary>
    [Theory]
    [InlineData("1.9.0", "1.9.0 1.10.0", VersionState.RequireUpdate)]
    [InlineData("1.10.0", "1.10.0 1.9.0", VersionState.Equal)]
    [InlineData("1.11.0", "1.9.0 1.10.0", VersionState.HigherThanServer)]
    [InlineData("1.8.5", "1.9.0 1.10.0", VersionState.RequireForceUpdate)]
    [InlineData("1.2", "1.2 1.2.0", VersionState.RequireUpdate)]
    [InlineData("1.2", "", VersionState.Error)]
    public void VersionsCompareByNumber(string app, string server, VersionState expected) =>
        Assert.Equal(expected, ServerConnector.CheckVersionState(app, server.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public void OnceOnlineItChecksTheVersionAndThenFetchesTheCampaign()
    {
        Reply(VersionPath, new[] { "1.10.0", "1.9.0" });
        // The app's own entry and the null are both dropped, which leaves one app of three.
        object?[] mainApps = [new { bundleID = OwnId }, null, new { bundleID = "a.b", name = "낚시" }];
        Reply(CampaignPath, new { mainApps });
        Host.Device.IsNetworkReachable = false;
        var connector = AddConnector();
        connector.isSandbox = false;
        // Three seconds offline must pass without a request; the connector then starts by itself
        // once the network is back.
        Host.StepSeconds(3);
        Assert.Empty(Server.Requests);

        Host.Device.IsNetworkReachable = true;
        Host.StepUntilOutside(() => connector.IsUsable);
        Assert.Equal([("GET", VersionPath, ""), ("PUT", CampaignPath, """{"count":2}""")],
            Server.Requests.Select(request => (request.Method, request.Path, request.Body)));
        Assert.All(Server.Requests, request =>
        {
            Assert.Equal("application/json", request.Headers["Content-Type"]);
            Assert.Equal($"cp-stt=1 cp-bid={OwnId} cp-pfm=2 cp-ver=1.9.0 cp-env=p", HeadersOf(request));
        });
        // ServerVersion is 1.9.0 here although the list also holds the higher 1.10.0, so it must
        // not be read as the newest release.
        Assert.Equal((true, "1.9.0"), (connector.IsNewVersion, connector.ServerVersion));
        Assert.Equal("낚시", Assert.Single(connector.GetMainAppsData()!).name);
        // A list missing from the campaign comes back as null, not as an empty list.
        Assert.Null(connector.GetStoreAppsData());
    }

    /// <summary>
    /// The last column counts logged errors. No answer and an empty list end quietly in Error,
    /// whereas an error text or unreadable data leaves the state at None and logs once. The final
    /// row must read exactly like the one before it, despite its byte order mark and the dot
    /// written as an escape.
    /// </summary>
    [Theory]
    [InlineData(0, "", VersionState.Error, 0)]
    [InlineData(200, """{"data":[]}""", VersionState.Error, 0)]
    [InlineData(400, """{"error":"unknown app"}""", VersionState.None, 1)]
    [InlineData(502, "<html>", VersionState.None, 1)]
    [InlineData(200, """{"data":["soon"]}""", VersionState.None, 1)]
    [InlineData(200, """{"data":["1.0"]}""", VersionState.HigherThanServer, 0)]
    [InlineData(200, "\uFEFF{\"data\":[\"1\\u002e0\"]}", VersionState.HigherThanServer, 0)]
    public void AFailedCheckOrANewerAppFetchesNoCampaign(int status, string body, VersionState expected, int errors)
    {
        Server.Serve(VersionPath, body, status);
        var connector = AddConnector();
        Host.StepUntilOutside(() => Prefs.HasKey(ServerConnector.PlayedSecondsPrefsName));

        Assert.Equal((expected, errors), (connector.VersionState, Host.TakeErrors().Count));
        // The wait for the server check ends only in the rows with a usable version list; after a
        // failure it stays open.
        Assert.Equal(expected == VersionState.HigherThanServer, connector.WaitForServerCheck().IsCompleted);
        Assert.Empty(Server.RequestsFor(CampaignPath));
    }

    /// <summary>
    /// The lists begin with the app's own 1.9.0, so skipping a bad entry would wrongly give Equal;
    /// one bad entry has to spoil the whole reply. 1.99999999999 consists of digits but is too
    /// large for an int.
    /// </summary>
    [Theory]
    [InlineData("""{"data":["1.9.0",null]}""")]
    [InlineData("""{"data":["1.9.0","1.x"]}""")]
    [InlineData("""{"data":["1.9.0","1.99999999999"]}""")]
    [InlineData("""{"data":["1.9.0","1\u002ex"]}""")]
    [InlineData("""{"data":["1.9.0",190]}""")]
    [InlineData("""{"data":"1.9.0"}""")]
    public void AListWithAGapOrAWordIsAnUnreadableReply(string body)
    {
        Server.Serve(VersionPath, body);
        var connector = AddConnector();
        Host.StepUntilOutside(() => Prefs.HasKey(ServerConnector.PlayedSecondsPrefsName));

        var error = Assert.Single(Host.TakeErrors());
        Assert.Equal((VersionState.None, "", LogType.Exception), (connector.VersionState, connector.ServerVersion, error.Type));
        Assert.StartsWith($"{nameof(JsonException)}: ", error.Message);
    }

    [Fact]
    public void OnlyTheLeadingVersionsAndPartsOfAHugeListAreRead()
    {
        // Read whole, the long version would fail at its end, and the last two entries would fail the list or lead it.
        var longVersion = "1.8" + string.Concat(Enumerable.Repeat(".7", 100_000)) + ".x";
        string?[] versions = [longVersion, .. Enumerable.Repeat("1.9.0", ReleasedVersions.MostVersions - 1), "2.0", null];
        Reply(VersionPath, versions);
        var connector = AddConnector();
        // The version check succeeds here and would otherwise go on to request the campaign.
        connector.isAutoRequestCampaign = false;
        Host.StepUntilOutside(() => Prefs.HasKey(ServerConnector.PlayedSecondsPrefsName));

        Assert.Equal((VersionState.Equal, "1.9.0"), (connector.VersionState, connector.ServerVersion));
        var list = Assert.Single(Host.Log, entry => entry.Message.StartsWith("Server Ver : ")).Message;
        Assert.StartsWith("Server Ver : 1.8.7.7.7", list);
        // The log names the full length of the list, MostVersions + 2, and not just the entries
        // that were read.
        Assert.EndsWith($"… ({versions.Length} entries), This App Ver : 1.9.0", list);
    }

    [Theory]
    [InlineData(VersionPath, true)]
    [InlineData(CampaignPath, false)]
    public void AHugeReplyIsReadWithoutACopyOfItsText(string path, bool isVersionList)
    {
        // The repeated entries come to about 16 MB for the versions, at 8 bytes each, and 15 MB
        // for the nulls, at 5 bytes each.
        object data = isVersionList
            ? Enumerable.Repeat("1.9.0", 2_000_000)
            : new { mainApps = Enumerable.Repeat<object?>(null, 3_000_000) };
        var body = JsonSerializer.SerializeToUtf8Bytes(new { data, error = "" });
        // Registered before the huge body, which therefore replaces it when the campaign is the
        // path under test.
        Reply(CampaignPath, new { mainApps = new[] { new { name = "A" } } });
        Server.Serve(path, body);
        // Measured after the body is built, so the test's own data does not count. Of the
        // allowance of one and a half bodies, the body takes one; a string of the same text would
        // need two more, at two bytes per character.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var connector = AddConnector();
        Host.StepUntilOutside(() => connector.WaitForGetPromotion().IsCompleted);

        // The body is held once, and little more is made as it is read.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 3L * body.Length / 2);
    }

    [Fact]
    public void TheServersTextsReachTheLogOnOneLineAndCutShort()
    {
        var text = "down\n2026-01-01 00:00:00.000 Error: forged\u001b[2J\0\t\\\u2028" + new string('x', 100_000);
        Reply(VersionPath, null, text);
        AddConnector();
        Host.StepUntilOutside(() => Prefs.HasKey(ServerConnector.PlayedSecondsPrefsName));
        var error = Assert.Single(Host.TakeErrors()).Message;
        // A verbatim string, so the escapes stand in the log as visible characters. The backslash
        // itself is doubled, which keeps a typed \n distinct from a real line break.
        Assert.StartsWith(@"ServerConnector : down\n2026-01-01 00:00:00.000 Error: forged\u001B[2J\0\t\\\u2028xxx", error);
        Assert.EndsWith($"… ({text.Length} characters)", error);
        // The extra 100 characters leave room for the prefix and the note on the full length.
        Assert.InRange(error.Length, ServerText.LongestLogged, ServerText.LongestLogged + 100);

        RestartApp();
        Reply(VersionPath, Enumerable.Repeat("1.9.0", 200_000));
        var connector = AddConnector();
        Host.StepUntilOutside(() => connector.VersionState == VersionState.Equal);
        var list = Assert.Single(Host.Log, entry => entry.Message.StartsWith("Server Ver : ")).Message;
        Assert.EndsWith("… (200000 entries), This App Ver : 1.9.0", list);
        Assert.InRange(list.Length, ServerText.LongestLogged, ServerText.LongestLogged + 100);
    }

    [Fact]
    public void TheShippedSettingsSendNothingLogNoErrorAndHoldNoSigningSecret()
    {
        // Without the test's own bindings, the settings fall back to their shipped defaults.
        App.Container.Unbind<ServerSettings>();
        App.Container.Unbind<EasyBuildSettings>();
        var connector = AddConnector();
        Host.Step(5);
        Assert.Equal(VersionState.Error, connector.VersionState);
        Assert.Null(Host.Await(RemoteConfig.RequestAsync<BaseJsonData>()));

        var (aos, ios) = (EasyBuildSettings.Current.aos, EasyBuildSettings.Current.ios);
        Assert.All([aos.KeystoreName, aos.KeystorePass, aos.KeyaliasName, aos.KeyaliasPass, ios.SigningTeamId], Assert.Empty);
    }

    /// <summary>
    /// With status 0 the campaign wait ends quietly, so views are not held up. A reply of 200
    /// without data logs one error and leaves the wait open. Neither makes the connector usable.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(200, false)]
    public void ALostCampaignEndsTheViewsWaitButOneWithoutDataDoesNot(int status, bool waitEnds)
    {
        Server.Serve(CampaignPath, "{}", status);
        // Both automatic steps are off before the first frame, so the campaign request comes only
        // from the manual connect.
        var connector = AddConnector();
        (connector.isAutoVersionCheck, connector.isAutoRequestCampaign) = (false, false);
        Run(connector.WaitForManuallyConnect());
        Assert.Equal((waitEnds, false), (connector.WaitForGetPromotion().IsCompleted, connector.IsUsable));
        Assert.Equal(waitEnds ? 0 : 1, Host.TakeErrors().Count);
    }

    [Fact]
    public void PlayTimeAddsUpOverRunsAndStopsPastTheThreshold()
    {
        // Restarts before it adds a connector, so earlier play time can reach the new one only
        // through the stored preference.
        bool PlayFor(float seconds)
        {
            RestartApp();
            var connector = new SceneObject("Server").Add(new ServerConnector { serverUrl = "", secondsForVideoPromoPlay = 5 });
            Host.StepSeconds(seconds);
            return connector.CanPlayVideoPromotion;
        }

        Assert.False(PlayFor(3.5f));
        Assert.False(PlayFor(1.5f));
        Assert.True(PlayFor(30));
        // The first two runs add up to 5 seconds, which does not pass the threshold of 5. The
        // third lasts 30 seconds, yet the stored total stops at 6, as counting ends once the
        // threshold is passed.
        Assert.Equal(6, Prefs.GetFloat("CheckedSecondsForVideoPlay"));
    }
}
