using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>The studio's command line. Each tool is a class that derives from <see cref="Command"/>.</summary>
internal static class Program
{
    // A probe's start is being timed, so it must not wait for the command line to be built.
    private static int Main(string[] args) => args switch
    {
        [EmptyWindow.Name, var width, var height] => EmptyWindow.Play(int.Parse(width), int.Parse(height)),
        [GameProbe.Name, var script] => GameProbe.Play(script),
        _ => RunCommand(args),
    };

    private static int RunCommand(string[] args)
    {
        var root = new RootCommand("Tools for making Hollowmere.");
        foreach (var command in Discovery.OneOfEach<Command>())
            root.Add(command);
        return root.Parse(args).Invoke();
    }
}
