namespace Tidelark.Services;

/// <summary>An analytics adapter whose service also holds remotely set values.</summary>
public interface IRemoteConfigAdapter
{
    void InitializeRemoteConfig(IReadOnlyDictionary<string, object> defaults);

    void FetchRemoteConfigData(Action<bool>? completed);

    int GetRemoteConfigIntValue(string key);

    long GetRemoteConfigLongValue(string key);

    double GetRemoteConfigDoubleValue(string key);

    string GetRemoteConfigStringValue(string key);

    bool GetRemoteConfigBoolValue(string key);
}
