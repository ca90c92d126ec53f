namespace Floe.Game;

// What the player is told about the save goes on the announcement line, and play goes on.
public sealed partial class SimManager
{
    /// <summary>Shows the next of the host's notices once the announcement line is free.</summary>
    void ShowNextNotice()
    {
        if (!announcementLabelAlphaTween.Enabled && Host.Notices.TryDequeue(out var notice))
            MakeAnnouncement(notice);
    }
}
