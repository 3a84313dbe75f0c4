namespace Tidelark.Game;

/// <summary>Published on the <see cref="MessageBroker"/>, makes the hooked fish leap outside its own rhythm.</summary>
public sealed record FishJumpMessage;
