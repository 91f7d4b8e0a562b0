namespace Hollowmere.Tools;

/// <summary>A disk on which chosen operations fail. A write that fails leaves half of its text behind.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new(flushToDisk: false);

    /// <summary>Given an operation's name and the path that it reads or changes, says whether it fails.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>Whether a failure is a power cut, which no handler sees, rather than an error.</summary>
    public bool Crashes { get; set; }

    public int Failures { get; private set; }

    public void FailOperation(int number) => Fails = (_, _) => --number == 0;

    public void Mend() => Fails = (_, _) => false;

    public bool Exists(string path) => Through(nameof(Exists), path).Exists(path);

    public string ReadText(string path) => Through(nameof(ReadText), path).ReadText(path);

    public void WriteText(string path, string text) =>
        Through(nameof(WriteText), path, () => disk.WriteText(path, text[..(text.Length / 2)])).WriteText(path, text);

    public void AppendText(string path, string text) => Through(nameof(AppendText), path).AppendText(path, text);

    public void Copy(string source, string destination) =>
        Through(nameof(Copy), source, () => disk.WriteText(destination, "")).Copy(source, destination);

    public void Move(string source, string destination) => Through(nameof(Move), source).Move(source, destination);

    public void Delete(string path) => Through(nameof(Delete), path).Delete(path);

    private DiskFileSystem Through(string operation, string path, Action? damage = null)
    {
        if (!Fails(operation, path))
            return disk;

        Failures++;
        damage?.Invoke();
        throw Crashes ? new PowerCut() : new IOException($"{operation} failed.");
    }

    /// <summary>Ends the game in the middle of a file operation.</summary>
    public sealed class PowerCut : Exception;
}
