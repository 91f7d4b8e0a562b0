/*
 * Runs the gallery from the command line: the contact sheets and spell sheets first, then the
 * screens. One name filter narrows all three, while the language and strip options affect the
 * screens alone. Problems go to the error stream and the summary to standard output.
 */
using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Draws the game's art and screens as PNG files, with no display.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Option<string> output = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> only = new("--only") { Description = "Draws only pictures whose name contains this." };
    private readonly Option<string> language = new("--language") { Description = "Draws the screens in this language only." };
    private readonly Option<bool> strip = new("--strip") { Description = "Puts a screen's languages side by side in one picture." };

    public GalleryCommand() : base("gallery", "Draws contact sheets of the art, and every screen in every language.")
    {
        Add(output);
        Add(only);
        Add(language.AcceptOnlyFromAmong([.. Locale.All.Select(locale => locale.Code)]));
        Add(strip);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Without --only the filter is empty, and an empty string is contained in every name.
        var (folder, filter) = (arguments.GetRequiredValue(output), arguments.GetValue(only) ?? "");
        ContactSheets.Write(GameDriver.ShippedAssets, folder, filter);
        SpellSheets.Write(folder, filter);

        var screens = ScreenGallery.Screens.Where(screen => screen.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        // With no language given, each code is compared with itself, so all locales pass.
        var locales = Locale.All.Where(locale => locale.Code == (arguments.GetValue(language) ?? locale.Code)).ToList();
        var problems = ScreenGallery.Write(screens, locales, folder, arguments.GetValue(strip));
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{screens.Count} screens in {locales.Count} languages, {problems.Count} problems.");
        // A single problem makes the exit code 1, so a calling script can tell, though the
        // pictures are written by then.
        return problems.Count == 0 ? 0 : 1;
    }
}
