namespace Tidelark.Services;

/// <summary>Remote configuration: its data is a JSON text in its own right.</summary>
public sealed class ResponseBody : ServerReply<string>;
