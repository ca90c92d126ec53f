namespace Floe.Harness;

/// <summary>A person could not have done, or would not have seen, what the journey asked for.</summary>
public sealed class PlayException(string message) : Exception(message);
