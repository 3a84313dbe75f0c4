using System.Globalization;

namespace Tidelark.Services;

/// <summary>The server's clock, kept as an offset from the device's.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class ServerTime
{
    private static TimeSpan _offsetTime;

    static ServerTime() => ProcessState.OnReset(() => _offsetTime = default);

    /// <summary>Local time by the server's clock; by the device's until the server has answered.</summary>
    public static DateTime Now() => Clock.ToLocal(Clock.UtcNow + _offsetTime);

    public static IEnumerator<Wait> UpdateFromServerTimeRoutine() => Steps.Of(UpdateAsync);

    private static async Task UpdateAsync()
    {
        var request = new HttpRequest(HttpMethod.Get, ServerHelper.GetUrl("api/info/servertime"));
        ServerHelper.FillHeader(request);
        var reply = await ServerCall.SendAsync<ServerTimeResponseBody>(request);
        if (!ServerCall.IsAccepted(reply))
            return;

        var serverTime = DateTime.UnixEpoch.AddMilliseconds(double.Parse(reply.RequireData().ts, CultureInfo.InvariantCulture));
        _offsetTime = serverTime - Clock.UtcNow;
        GameLog.Info(Clock.ToLocal(serverTime).ToString("s", CultureInfo.InvariantCulture));
    }
}
