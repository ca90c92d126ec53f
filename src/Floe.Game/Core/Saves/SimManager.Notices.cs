namespace Floe.Game;

// What the player is told about the save goes on the announcement line, and play goes on.
public sealed partial class SimManager
{
    /// <summary>Seconds into a scene. What the save said at start-up would otherwise fade before the world is seen.</summary>
    const float FirstNoticeAt = 2;

    /// <summary>Shows the next of the host's notices once the announcement line is free.</summary>
    void ShowNextNotice()
    {
        if (
            Clock.Now >= FirstNoticeAt
            && !announcementLabelAlphaTween.Enabled
            && Host.Notices.TryDequeue(out var notice)
        )
            MakeAnnouncement(notice);
    }
}
