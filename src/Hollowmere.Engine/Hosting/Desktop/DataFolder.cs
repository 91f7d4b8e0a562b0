namespace Hollowmere.Engine;

/// <summary>The folder of the saves, held against a second copy of the game for as long as this process lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public static string UsualPlace(string title) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), title);

    public static DataFolder Open(string path, string title)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;

            // The lock is the open handle, not the file, so the system frees it however the process ends.
            var lockPath = System.IO.Path.Combine(path, "Running.lock");
            var hold = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file opens even in a folder that takes no new files, where every save would fail unseen.
            File.Create(lockPath + ".tmp", bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, hold);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"Another copy of {title} is already running on the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    private static bool IsHeldByAnother(IOException error)
    {
        const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);
        return error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }
}
