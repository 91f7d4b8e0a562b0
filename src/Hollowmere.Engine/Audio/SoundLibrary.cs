/*
 * Finds sound files by path, parses each into a Score when it is first asked for and keeps it,
 * with one set of shared voices for them all.
 */
using System.Collections.Concurrent;

namespace Hollowmere.Engine;

/// <summary>The scores under content/audio, by paths such as "Music/Title". Each is read when first asked for.</summary>
public sealed class SoundLibrary(ContentFiles files)
{
    private const string Folder = "audio";
    private const string Extension = ".sound";
    private const string VoicesFile = $"{Folder}/orchestra.voices";

    private readonly ConcurrentDictionary<string, Score> scores = new();
    /// <summary>
    /// If reading the voices fails, Lazy keeps the exception and throws it again on later use.
    /// </summary>
    private readonly Lazy<IReadOnlyDictionary<string, Voice>> voices =
        new(() => ScoreParser.ParseVoices(VoicesFile, files.ReadText(VoicesFile)));

    public IEnumerable<string> Paths => files.Names(Folder, Extension);

    /// <summary>
    /// A failed read stores nothing, so the next call tries again.
    /// </summary>
    public Score Get(string path) => scores.GetOrAdd(path, static (path, library) => library.Read(path), this);

    private Score Read(string path)
    {
        var file = $"{Folder}/{path}{Extension}";
        return ScoreParser.Parse(file, files.ReadText(file), voices.Value);
    }
}
