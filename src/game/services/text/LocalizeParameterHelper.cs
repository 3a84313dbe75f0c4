using System.Globalization;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Holds the values that fill the placeholders of texts.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class LocalizeParameterHelper : Singleton<LocalizeParameterHelper>, ITermParameters
{
    public const string KeyPlayerName = "PLAYER_NAME";
    public const string KeyGoalFish = "GOAL_FISH";

    private readonly Dictionary<string, string> _parameterDict = new(100);

    // Nothing reads it: no text takes a value from the player yet.
#pragma warning disable CS0414
    [Inject] private readonly PlayerViewModel _playerVm = null!;
#pragma warning restore CS0414

    public void Initialize()
    {
        if (Terms.ParameterProviders.Contains(this))
            return;
        Terms.ParameterProviders.Add(this);
        Terms.Refresh();
    }

    public void SetParam(string key, string text) => _parameterDict.SetOrAdd(key, text);

    public void SetParam(string key, int value) => SetParam(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetParameterValue(string key) => _parameterDict.GetValueOrDefault(key, "");
}
