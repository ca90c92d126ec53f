namespace Floe.Game;

/// <summary>The three ways to dodge, numbered as the battle panel's arrows are.</summary>
public static class DodgeDirection
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Back = 2;

    /// <summary>The way that the stick is pushed, if far enough. Left and right win over back.</summary>
    public static int? Of(float sideways, float forward, float leastSideways, float leastBack) =>
        sideways < -leastSideways ? Left
        : sideways > leastSideways ? Right
        : forward < -leastBack ? Back
        : null;
}
