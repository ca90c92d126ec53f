namespace Floe.Game;

/// <summary>What the controlled animal can do for a member, by the names that their memories are stored under.</summary>
public static class Deeds
{
    public const string Bond = "Bond";
    public const string Clean = "Clean";
    public const string Play = "Play";
    public const string Protect = "Protect";
    public const string Roar = "Roar";
    public const string Sing = "Sing";
    public const string Snuggle = "Snuggle";
    public const string Wrestle = "Wrestle";
}
