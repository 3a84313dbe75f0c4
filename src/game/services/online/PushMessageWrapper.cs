using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The game's registration with the push service.</summary>
public sealed class PushMessageWrapper : PushMessageReceiver;
