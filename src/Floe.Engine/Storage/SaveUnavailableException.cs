namespace Floe.Engine.Storage;

/// <summary>The save cannot be used, so the game must not start. The message is one line, meant for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);
