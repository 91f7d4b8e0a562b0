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

    /// <summary>False leaves out the backend, the store and the ads.</summary>
    public static bool OnlineServices => Values.GetBool(nameof(OnlineServices));

    /// <summary>The local backend's file: in the data folder, unless this is a full path.</summary>
    public static string BackendFile => Values.GetString(nameof(BackendFile));

    public static string FALLBACK_STORE_URL => Values.GetString("FallbackStoreUrl");

    public static string ProductPrefix => Values.GetString(nameof(ProductPrefix));

    public static string ENERGY_AD_UNIT_ID => Values.GetString("EnergyAdUnitId");

    public static string FREEBOX_AD_UNIT_ID => Values.GetString("FreeBoxAdUnitId");

    public static string SupportAddress => Values.GetString(nameof(SupportAddress));

    public static string HomePageUrl => Values.GetString(nameof(HomePageUrl));

    public static string PrivacyPolicyUrl => Values.GetString(nameof(PrivacyPolicyUrl));

    private static BuildSettings Values => App.Current.Settings;
}
