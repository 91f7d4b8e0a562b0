using System.Text;

namespace Hollowmere.Engine;

/// <summary>The real disk. Throwaway games may skip the wait for it.</summary>
public sealed class DiskFileSystem(bool flushToDisk = true) : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void AppendText(string path, string text) => File.AppendAllText(path, text);

    // A copy is made to be relied on once the original is gone, so it too must reach the disk.
    public void Copy(string source, string destination) => Write(destination, File.ReadAllBytes(source));

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    private void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk);
    }
}
