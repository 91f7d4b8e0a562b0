namespace Hollowmere.Engine;

/// <summary>Every file operation that a game performs. Texts are UTF-8 without a byte order mark.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    string ReadText(string path);

    /// <summary>Creates or truncates the file, and returns when the text is on the disk.</summary>
    void WriteText(string path, string text);

    void AppendText(string path, string text);

    /// <summary>Replaces the destination if there is one.</summary>
    void Copy(string source, string destination);

    /// <summary>Replaces the destination if there is one, in a single step.</summary>
    void Move(string source, string destination);

    void Delete(string path);
}
