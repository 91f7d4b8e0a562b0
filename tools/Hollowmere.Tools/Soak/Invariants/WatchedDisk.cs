using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Notes which saves reached the disk, and lets nothing more through once the power has gone.</summary>
internal sealed class WatchedDisk(IFileSystem disk) : IFileSystem
{
    private const string TempFileName = SaveFile.FileName + ".tmp";

    /// <summary>What the temporary file holds, if that is a sound save.</summary>
    private string? written;
    private UserData? standIn;

    /// <summary>The last save that succeeded, then any later ones that were written whole but not put in place.</summary>
    public IReadOnlyList<string> SoundSaves { get; private set; } = [];

    /// <summary>How many operations have set out to change a file.</summary>
    public int Changes { get; private set; }

    public bool IsPowerOff { get; set; }

    /// <summary>The game plays this record only because it could not read the real one, so no save of it counts.</summary>
    public void Disown(UserData record, IReadOnlyList<string> savesBefore)
    {
        (standIn, SoundSaves) = (record, savesBefore);
        if (!savesBefore.Contains(written))
            written = null;
    }

    /// <summary>Replaces the save behind the game's back, as a program that syncs folders would.</summary>
    public void Deliver(string folder, UserData record)
    {
        SoundSaves = [SaveSignature.Wrap(UserDataJson.Write(record)), .. SoundSaves.Skip(1)];
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), SoundSaves[0]);
    }

    public bool Exists(string path) => Powered(() => disk.Exists(path));

    public string ReadText(string path) => Powered(() => disk.ReadText(path));

    public void WriteText(string path, string text)
    {
        Change(() => disk.WriteText(path, text));
        if (Path.GetFileName(path) != TempFileName)
            return;
        written = DataManager.Instance.userData == standIn ? null : text;
        if (written is not null)
            SoundSaves = [.. SoundSaves, written];
    }

    public void AppendText(string path, string text) => Change(() => disk.AppendText(path, text));

    public void Copy(string source, string destination) => Change(() => disk.Copy(source, destination));

    public void Move(string source, string destination)
    {
        Change(() => disk.Move(source, destination));
        if (Path.GetFileName(destination) == SaveFile.FileName && written is not null)
            SoundSaves = [written];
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
