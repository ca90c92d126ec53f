namespace Floe.Game;

/// <summary>
/// Marks a public method that nothing in the game calls yet, but that belongs to the rules' fixed surface: a button of
/// the scene, a key or another part of the rules is to name it as it stands. Do not delete it because it looks unused,
/// and do not write a second one beside it: call this one.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class KeptAttribute(string why) : Attribute
{
    public const string Button = "a button of the scene names it";
    public const string Key = "a key of the naming keyboard names it";
    public const string Caller = "the rules' callers name it";

    public string Why => why;
}
