namespace Tidelark.Services;

/// <summary>Tells the maker's server of matches played on the partner's tournament platform. Failures are only logged.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class MatchReportAnalytics
{
    public static IEnumerator<Wait> BeginMatchRoutine(VantorMatchDesc match) =>
        Report<MatchBeginResponseBody>(
            "begin", match, new MatchBeginRequestBody(match.matchId, Player.Of(match), Tournament.Of(match)));

    public static IEnumerator<Wait> EndMatchRoutine(VantorMatchDesc match, int score, int playTime) =>
        Report<MatchEndResponseBody>(
            "end", match, new MatchEndRequestBody(match.matchId, Player.Of(match), Tournament.Of(match), score, playTime));

    private static IEnumerator<Wait> Report<TReply>(string moment, VantorMatchDesc match, object body)
        where TReply : ServerReply<string> => Steps.Of(async () =>
    {
        var request = ServerCall.Put(ServerHelper.GetUrl($"api/vantor/match/{moment}"), body, match.isSandbox);
        ServerCall.IsAccepted(await ServerCall.SendAsync<TReply>(request));
    });
}
