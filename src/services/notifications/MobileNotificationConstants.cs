namespace Tidelark.Services;

/// <summary>The home of constants shared by notification code; at present there are none.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class MobileNotificationConstants;
