namespace Tidelark.Services;

/// <summary>The home of constants shared by notification code; at present there are none.</summary>
public static class MobileNotificationConstants;
