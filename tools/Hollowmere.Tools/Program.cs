using System.CommandLine;

namespace Hollowmere.Tools;

/// <summary>The studio's command line. Each tool is a class that derives from <see cref="Command"/>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making Hollowmere.");
        foreach (var type in typeof(Program).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command))))
            root.Add((Command)Activator.CreateInstance(type)!);
        return root.Parse(args).Invoke();
    }
}
