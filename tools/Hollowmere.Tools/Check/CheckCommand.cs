/*
 * Runs all the content rules over the shipped assets, prints each error under content/ with a
 * closing count, and returns 0 for no errors or 1 otherwise.
 */
using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>Lists every fault in the content at once, and fails when there is one.</summary>
internal sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Reports every error in the tables, texts, art, sounds and templates.") => SetAction(Run);

    private static int Run(ParseResult arguments)
    {
        var errors = FindErrors();
        foreach (var error in errors)
            Console.WriteLine($"content/{error}");

        Console.WriteLine(errors.Count == 0 ? "The content is sound." : $"{errors.Count} content error(s).");
        return errors.Count == 0 ? 0 : 1;
    }

    private static IReadOnlyList<ContentError> FindErrors()
    {
        try
        {
            return ContentCheck.Run(GameDriver.ShippedAssets, ContentCheck.AllRules);
        }
        catch (ContentException unloadable)
        {
            // A ContentException from opening the assets or tables comes before any rule has run,
            // so its errors are the whole report.
            return unloadable.Errors;
        }
    }
}
