namespace Hollowmere.Engine;

/// <summary>The machine does not let the game start. The message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
