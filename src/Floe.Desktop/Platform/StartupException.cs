namespace Floe.Desktop.Platform;

/// <summary>The game cannot start, for a reason that the player can act on. The message is one line, meant for them.</summary>
public sealed class StartupException(string message) : Exception(message);
