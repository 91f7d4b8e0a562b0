using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>The settings of the build can sign a save and name real addresses for the clock.</summary>
public sealed class SettingsRules : IContentRules
{
    private const string File = BuildSettings.FileName;

    public void Check(ContentCheck check)
    {
        var settings = BuildSettings.Load(check.Assets.Files);
        string[] keyParts = [nameof(GameSettings.SaveKeyPartA), nameof(GameSettings.SaveKeyPartB)];
        // The report names the key part but leaves out its value, while a bad address is printed.
        foreach (var part in keyParts.Where(part => !SaveSignature.IsHex64(settings.GetString(part))))
            check.Report(File, 1, 1, $"{part}: expected 64 hexadecimal digits");

        foreach (var address in settings.GetStrings(nameof(GameSettings.AnchorUrls)).Where(address => !IsWebAddress(address)))
            check.Report(File, 1, 1, $"{nameof(GameSettings.AnchorUrls)}: expected an http or https address, found '{address}'");
    }

    /// <summary>
    /// The text must parse as an absolute address and have one of the two schemes: a relative path
    /// fails the first test, and a file: address the second.
    /// </summary>
    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
