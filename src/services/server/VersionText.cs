using System.Globalization;

namespace Tidelark.Services;

/// <summary>Versions written as whole numbers between dots.</summary>
internal static class VersionText
{
    /// <summary>Compares from the left over the shorter of the two, so "1.2" is neither above nor below "1.2.5".</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    public static int Compare(string a, string b) =>
        Parts(a).Zip(Parts(b), (left, right) => left.CompareTo(right)).FirstOrDefault(order => order != 0);

    private static int[] Parts(string version) =>
        Array.ConvertAll(version.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture));
}
