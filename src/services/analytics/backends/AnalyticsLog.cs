namespace Tidelark.Services;

/// <summary>Where reports end up when no real service is bound: one line each in the log.</summary>
internal static class AnalyticsLog
{
    public static void Write(AnalyticsType service, string name, params (string Key, object Value)[] parameters)
    {
        var pairs = parameters.Select(parameter => FormattableString.Invariant($" {parameter.Key}={parameter.Value}"));
        GameLog.Info($"Analytics {service}: {name}{string.Concat(pairs)}");
    }
}
