namespace Floe.Content.Cast;

/// <summary>
/// The one skeleton that every animal has. A bird's forelimbs are its wings, a seal's limbs its flippers. A limb is
/// four bones in a row, and the left one follows the right. At rest every bone has the axes of the model.
/// </summary>
public static class Bone
{
    public const int Pelvis = 0;
    public const int Loin = 1;
    public const int Ribs = 2;
    public const int Chest = 3;
    public const int Neck = 4;
    public const int Nape = 5;
    public const int Head = 6;
    public const int Jaw = 7;
    public const int Eyes = 8;
    public const int Ear = 9;
    public const int Tail = 11;
    public const int TailTip = 12;
    public const int Fore = 13;
    public const int Hind = 21;
    public const int Count = 29;

    /// <summary>Steps from the first bone of a limb to its others.</summary>
    public const int Knee = 1;
    public const int Ankle = 2;
    public const int Toe = 3;

    public const int Limbs = 4;

    static readonly int[] TrunkParents =
    [
        -1,
        Pelvis,
        Loin,
        Ribs,
        Chest,
        Neck,
        Nape,
        Head,
        Head,
        Head,
        Head,
        Pelvis,
        Tail,
    ];

    static readonly string[] Names =
    [
        .. "Pelvis Loin Ribs Chest Neck Nape Head Jaw Eyes RightEar LeftEar Tail TailTip".Split(' '),
        .. from limb in "RightFore LeftFore RightHind LeftHind".Split(' ')
        from part in "Leg Knee Ankle Toe".Split(' ')
        select limb + part,
    ];

    /// <summary>The first bone of a limb: right fore, left fore, right hind, left hind.</summary>
    public static int OfLimb(int limb) => Fore + limb * 4;

    public static string NameOf(int bone) => Names[bone];

    public static int ParentOf(int bone) =>
        bone < Fore ? TrunkParents[bone]
        : (bone - Fore) % 4 > 0 ? bone - 1
        : bone < Hind ? Chest
        : Pelvis;

    /// <summary>The left twin of a bone on the right, or the bone itself if it lies on the middle line.</summary>
    public static int Mirror(int bone) =>
        bone == Ear ? bone + 1
        : bone >= Fore ? bone + 4
        : bone;
}
