using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Hollowmere.Tools;

/// <summary>The names that the code and the content mention, from which the game puts its asset paths together.</summary>
public sealed class Mentions
{
    // A folder, a kit, a separator and a name make the longest path that the game builds.
    private const int MostPieces = 4;

    private readonly HashSet<string> names = ["/"];

    /// <summary>Adds the texts in quotes and the names of enumeration values.</summary>
    public void AddCode(Assembly assembly)
    {
        names.UnionWith(assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames));
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            names.Add(metadata.GetUserString(text));
    }

    public void AddTable(string csv) => names.UnionWith(csv.Split([',', '\n'], StringSplitOptions.TrimEntries));

    public void AddTemplate(string json) => names.UnionWith(json.Split('"').Where((_, index) => index % 2 == 1));

    /// <summary>Whether the path is mentioned whole, or is a few mentions and numbers joined together.</summary>
    public bool Spell(string path) => Spell(path, MostPieces);

    private bool Spell(string rest, int pieces) => rest.Length == 0 || (pieces > 0 && Enumerable.Range(1, rest.Length).Any(length =>
        (names.Contains(rest[..length]) || rest[..length].All(char.IsAsciiDigit)) && Spell(rest[length..], pieces - 1)));
}
