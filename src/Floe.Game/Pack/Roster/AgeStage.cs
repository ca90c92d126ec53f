namespace Floe.Game;

/// <summary>The stages of growing up, which are also the rows of every table by age.</summary>
public static class AgeStage
{
    public const int Adult = 0;
    public const int Young = 1;
    public const int Cub = 2;

    public static int At(int months) =>
        months switch
        {
            < 6 => Cub,
            < 12 => Young,
            _ => Adult,
        };
}
