using System.Reflection;

namespace Floe.Content.Audio;

/// <summary>
/// Every clip of the game but the animals' <see cref="Voices"/>. Naming one costs nothing: its samples are made when it
/// is first heard. Whatever repeats has variants, of which the mixer picks one, so one clip can fill a list of clips.
/// </summary>
public static partial class Sounds
{
    /// <summary>The whole catalogue, voices included, for export and checks.</summary>
    public static IEnumerable<Sound> All =>
        typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(entry =>
                entry.GetValue(null) switch
                {
                    Sound clip => [clip],
                    Sound[] clips => clips,
                    _ => [],
                }
            )
            .Concat(Voices.All);
}
