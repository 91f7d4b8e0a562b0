using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Draws the game's art and screens as PNG files, with no display.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Option<string> output = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> only = new("--only") { Description = "Draws only pictures whose name contains this." };

    public GalleryCommand() : base("gallery", "Draws contact sheets of the art, and every screen in every language.")
    {
        Add(output);
        Add(only);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var (folder, filter) = (arguments.GetRequiredValue(output), arguments.GetValue(only) ?? "");
        ContactSheets.Write(GameDriver.ShippedAssets, folder, filter);
        return 0;
    }
}
