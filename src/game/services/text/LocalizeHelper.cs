/*
 * Looks texts up in Terms, with a category put before the term: FromFishName("CARP") asks for
 * "FISH_NAME/CARP".
 */
namespace Tidelark.Game;

/// <summary>Looks up the player's texts.</summary>
public static class LocalizeHelper
{
    public static string Translate(string? term) => Terms.Translate(term ?? "");

    public static string FromUI(string term) => Translate("UI/" + term);

    public static string FromFishName(string term) => Translate("FISH_NAME/" + term);

    /// <summary>
    /// Only the two Chinese names are spelled differently in Terms; other names pass unchanged.
    /// </summary>
    public static void UpdateSystemLanguage() => Terms.Language = App.Language switch
    {
        "ChineseSimplified" => "Chinese (Simplified)",
        "ChineseTraditional" => "Chinese (Traditional)",
        var name => name,
    };
}
