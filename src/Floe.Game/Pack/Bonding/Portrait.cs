namespace Floe.Game;

/// <summary>What picks an animal's picture, and the picture of its mane, from the interface's sprites.</summary>
public readonly record struct Portrait(int Stage, int Coat, int Mane, int Gender)
{
    public const string NoPicture = "cat";
    public const string NoMane = "mane";

    const int Female = 1;

    /// <summary>Each species has pictures of its own.</summary>
    static int Species => SimManager.instance.curAnimalIndex;

    public string PictureName => $"{Species}/cat{Stage}_{Coat}";

    public string ManeName => $"{Species}/mane{Stage}_{Mane}";

    public void Show(Sprite picture, Sprite mane)
    {
        picture.SpriteName = PictureName;
        mane.SpriteName = ManeName;
        mane.Enabled = Gender != Female;
    }
}
