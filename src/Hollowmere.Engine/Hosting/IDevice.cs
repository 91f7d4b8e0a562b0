namespace Hollowmere.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>"Linux", "Windows" or "macOS".</summary>
    string Platform { get; }

    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The user's language as a tag such as "en-US", "ko" or "zh-TW".</summary>
    string Language { get; }

    string Clipboard { get; }

    /// <summary>Use <see cref="App.OpenLink"/>, which checks the address.</summary>
    void OpenLink(Uri link);
}
