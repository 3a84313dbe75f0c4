/*
 * Checks what is sent for remote configuration, server time and match reports, and what is made of
 * the answers. A test registers its answers with Reply or Server.Serve, runs the request to its
 * end, and then compares the result with the recorded requests. HeadersOf gives the cp- headers as
 * one string, so a missing or additional one fails the comparison too.
 */
using System.Text.Json;

namespace Tidelark.Services.Tests;

public sealed class ServerClientTests : ServerTest
{
    private const string ConfigPath = "/api/app/remote_config";
    private const string TimePath = "/api/info/servertime";

    [Fact]
    public void RemoteConfigurationIsJsonInsideJsonAndAlwaysFromTheSandbox()
    {
        EasyBuildSettings.Current.ApplicationIdentifier = "com.vantor.fishing";
        ServerSettings.Current.isSandbox = false;
        // Passed as a string, so the reply's data is itself JSON text that has to be parsed a
        // second time. The unknown key must be ignored, and show_more_game_head_to_head, which is
        // absent, keeps its default of true.
        Reply(ConfigPath, """{"ad_interstitial_cooltime":3,"unknown":[]}""");
        BaseJsonData? config = null;
        Run(RemoteConfig.Request<BaseJsonData>(record => config = record));

        Assert.Equal((3, true), (config!.ad_interstitial_cooltime, config.show_more_game_head_to_head));
        Assert.Equal("cp-stt=0 cp-bid=com.vantor.fishing cp-pfm=2 cp-ver=1.9.0 cp-env=s", HeadersOf(Server.Requests.Single()));
    }

    /// <summary>
    /// The last two bodies hold a readable "{}", so the null can only come from the status or from
    /// the error text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(500, """{"data":"{}"}""")]
    [InlineData(200, """{"data":"{}","error":"no such app"}""")]
    public void AFailedRemoteConfigurationGivesNothing(int status, string body)
    {
        Server.Serve(ConfigPath, body, status);
        Assert.Null(Finish(RemoteConfig.RequestAsync<BaseJsonData>()));
    }

    [Fact]
    public void AnUnreadableRemoteConfigurationFailsTheRequest()
    {
        Reply(ConfigPath, "rubbish");
        // Unlike a failed request, which gives null, a successful reply with unreadable content
        // throws.
        Assert.ThrowsAny<JsonException>(() => Finish(RemoteConfig.RequestAsync<BaseJsonData>()));
    }

    [Fact]
    public void TheServersClockKeepsItsLeadUntilABetterAnswerComes()
    {
        // With no time passing per frame, the clock stands still while the routine runs, and the
        // lead of one hour can be compared exactly.
        Host.FrameTime = 0;
        // Nine hours from UTC, so mixing up local time and UTC would show in the result.
        Host.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        Reply(TimePath, new { ts = Host.Calendar.UtcNow.AddHours(1).ToUnixTimeMilliseconds().ToString() });
        Run(ServerTime.UpdateFromServerTimeRoutine());
        Assert.Equal($"cp-bid={OwnId} cp-pfm=2 cp-ver=1.9.0", HeadersOf(Server.Requests.Single()));

        // The second answer carries an error, so its ts of 0 must not be used: five minutes on,
        // the time is still the device's clock plus one hour.
        Host.Calendar.UtcNow += TimeSpan.FromMinutes(5);
        Reply(TimePath, new { ts = "0" }, error: "busy");
        Run(ServerTime.UpdateFromServerTimeRoutine());
        Assert.Equal(Clock.Now.AddHours(1), ServerTime.Now());
    }

    [Fact]
    public void MatchReportsKeepSixtyFourBitIdsExact()
    {
        // 9007199254740993 is 2^53 + 1, which a double would round to 9007199254740992, so an id
        // that passes through floating point on its way fails the test.
        const string Common = """
            {"matchID":18446744073709551615,"player":{"vantorID":9007199254740993,"country":"KR","displayName":"Mina"},
            "tournament":{"type":"duel","isCash":true,"entryPoint":3,"entryCash":0.5}
            """;
        var match = new VantorMatchDesc
        {
            matchId = ulong.MaxValue,
            playerId = (1ul << 53) + 1,
            playerCountry = "KR",
            playerDisplayName = "Mina",
            matchType = "duel",
            matchIsCash = true,
            matchEntryPoint = 3,
            matchEntryCash = 0.5f,
        };
        Reply("/api/vantor/match/begin", "ok");
        Reply("/api/vantor/match/end", null, error: "too late");
        Run(MatchReportAnalytics.BeginMatchRoutine(match));
        Run(MatchReportAnalytics.EndMatchRoutine(match, 120, 45));

        // The constant spans two lines for reading only. The end report is the begin report with
        // score and playTime appended.
        var common = Common.ReplaceLineEndings("");
        Assert.Equal([common + "}", common + ""","score":120,"playTime":45}"""], Server.Requests.Select(request => request.Body));
        Assert.All(Server.Requests, request => Assert.Equal(("PUT", "p"), (request.Method, request.Headers["cp-env"])));
        // A refused report ends as a warning in the log, and the routine still completes.
        Assert.Contains(Host.Log, entry => entry is { Type: LogType.Warning, Message: "too late" });
    }
}
