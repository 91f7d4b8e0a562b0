namespace Hollowmere.Core;

/// <summary>The settings of the build, from content/settings.json.</summary>
public static class GameSettings
{
    /// <summary>The servers that are asked for the time, in order.</summary>
    public static string[] AnchorUrls => Values.GetStrings(nameof(AnchorUrls));

    /// <summary>The line at the foot of the title: {0} is the company and {1} the version.</summary>
    public static string CopyrightFormat => Values.GetString(nameof(CopyrightFormat));

    /// <summary>The halves of the key that signs saves, in hexadecimal. Changing either disowns every existing save.</summary>
    public static string SaveKeyPartA => Values.GetString(nameof(SaveKeyPartA));

    /// <inheritdoc cref="SaveKeyPartA"/>
    public static string SaveKeyPartB => Values.GetString(nameof(SaveKeyPartB));

    private static BuildSettings Values => App.Current.Settings;
}
