namespace Hollowmere.Engine;

/// <summary>Writes the log to the console and to a file, which makes way for a new one when it is full.</summary>
public sealed class LogFile(string path, long sizeLimit = 1 << 20, TextWriter? console = null) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {entry.Level,-7} {entry.Message}";
        lock (gate)
        {
            Print(line);
            try
            {
                Append(line);
            }
            catch (Exception error) when (error.IsFileFailure())
            {
                // A full disk must not stop the game, and the console still has the line.
                file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Print(string line)
    {
        try
        {
            (console ?? Console.Out).WriteLine(line);
        }
        catch (IOException)
        {
            // The terminal has been closed, and the game still has its last save to make.
        }
    }

    private void Append(string line)
    {
        file ??= new StreamWriter(path, append: true) { AutoFlush = true };
        file.WriteLine(line);
        if (file.BaseStream.Length < sizeLimit)
            return;
        Dispose();
        File.Move(path, path + ".old", overwrite: true);
    }
}
