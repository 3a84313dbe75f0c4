namespace Tidelark.Services;

/// <summary>The one current version, as the older version check gives it.</summary>
public sealed class ResponseVersion : ServerReply<string>;
