namespace Hollowmere.Online;

/// <summary>Whether the backend can run on this device.</summary>
public enum BackendStatus
{
    Available,
    Missing,
    Locked,
    Corrupt,
}
