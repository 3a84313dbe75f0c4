namespace Tidelark.Services;

/// <summary>A review service's leave to ask for a rating, or its reason for refusing.</summary>
public sealed record ReviewInfo(string? Error = null);
