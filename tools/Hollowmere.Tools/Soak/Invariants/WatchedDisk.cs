using Hollowmere.Core;

namespace Hollowmere.Tools;

/// <summary>Notes which saves reached the disk, and lets nothing more through once the power has gone.</summary>
internal sealed class WatchedDisk(IFileSystem disk) : IFileSystem
{
    private const string TempFileName = SaveFile.FileName + ".tmp";

    private string? written;

    /// <summary>Raised when the game sets out to write a save.</summary>
    public event Action? Saving;

    /// <summary>The last save that succeeded, then any later ones that were written whole but not put in place.</summary>
    public IReadOnlyList<string> SoundSaves { get; private set; } = [];

    /// <summary>How many operations have set out to change a file.</summary>
    public int Changes { get; private set; }

    public bool IsPowerOff { get; set; }

    public bool Exists(string path) => Powered(() => disk.Exists(path));

    public string ReadText(string path) => Powered(() => disk.ReadText(path));

    public void WriteText(string path, string text)
    {
        var isSave = Path.GetFileName(path) == TempFileName;
        if (isSave)
            Saving?.Invoke();
        Change(() => disk.WriteText(path, text));
        if (isSave)
            SoundSaves = [.. SoundSaves, written = text];
    }

    public void AppendText(string path, string text) => Change(() => disk.AppendText(path, text));

    public void Copy(string source, string destination) => Change(() => disk.Copy(source, destination));

    public void Move(string source, string destination)
    {
        Change(() => disk.Move(source, destination));
        if (Path.GetFileName(destination) == SaveFile.FileName)
            SoundSaves = [written!];
    }

    public void Delete(string path) => Change(() => disk.Delete(path));

    private void Change(Action operation) => Powered(() =>
    {
        Changes++;
        operation();
        return true;
    });

    private T Powered<T>(Func<T> operation)
    {
        try
        {
            return IsPowerOff ? throw new FaultyFileSystem.PowerCut() : operation();
        }
        catch (FaultyFileSystem.PowerCut)
        {
            IsPowerOff = true;
            throw;
        }
    }
}
