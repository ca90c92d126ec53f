namespace Floe.Engine.Storage;

/// <summary>The name of a stored value.</summary>
public interface IKey
{
    string Name { get; }
}

/// <summary>The name of a stored whole number.</summary>
public readonly record struct IntKey(string Name) : IKey;

/// <summary>The name of a stored real number.</summary>
public readonly record struct FloatKey(string Name) : IKey;

/// <summary>The name of a stored text.</summary>
public readonly record struct TextKey(string Name) : IKey;
