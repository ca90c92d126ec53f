namespace Floe.Content.Audio.Synthesis;

/// <summary>The shape of an animal's great call.</summary>
internal enum Manner
{
    Roar,
    Howl,
    Bellow,
    Yowl,
    Yap,
    Hoot,
    Rattle,
}
