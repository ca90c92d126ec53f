namespace Floe.Engine.Factions;

/// <summary>Tells members what <paramref name="actor"/> has done to them. Deeds stir moods; they leave regard alone.</summary>
public sealed class DeedReporter(FactionMember actor, IReadOnlyList<Deed> deeds) : Component
{
    public void Report(string tag, FactionMember target)
    {
        if (deeds.FirstOrDefault(known => known.Tag == tag) is { } deed)
            target.Experience(deed, actor.FactionId);
        else
            Host.Faults.Report($"There is no deed \"{tag}\".");
    }
}
