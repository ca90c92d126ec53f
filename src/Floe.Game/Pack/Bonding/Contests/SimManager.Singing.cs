/*
 * Runs a short song with a pack member or the suitor, scored by the notes hit. SingWithMate and
 * SingWithEnemy share BeginSong, which draws the notes, starts ShowNotes and sets the timer for
 * EndSinging. Meanwhile the PlayNote methods pass their index to CheckNote, which counts hits in
 * songCompletionAmount. EndSinging turns that count into a reward or a verdict, while PutSongAway
 * stops everything still pending.
 */
namespace Floe.Game;

// Singing: five notes slide across the panel, and each is to be hit as it passes the middle.
public sealed partial class SimManager
{
    /// <summary>How far either side of the middle a note can be hit.</summary>
    public const float NoteWindow = 60;

    const float SongSeconds = 6;
    const float NoteInterval = 0.5f;
    /// <summary>
    /// Only a wild animal demands this many; a pack member rewards each note.
    /// </summary>
    const int NotesOfAGoodSong = 5;

    /// <summary>A note's height on the panel and the pitch it is sung at.</summary>
    public readonly record struct SongNote(float noteHeight, float audioPitch);

    public Entity singingPanel;
    public PositionTweener[] singing_NotesPosTween = [];
    public Speaker singingAudioSource;
    public SongNote[] allNotes = [];
    public int songCompletionAmount;

    ScaleTweener[]? singing_NotesScaleTween;
    SongNote[] myCurrentNotes = [];

    public bool isSingingWithMate => singingPanel.IsSwitchedOn && interaction?.Partner is MateBehaviorController;

    public void SingWithMate()
    {
        if (TouchedMate is not { } mate)
            return;
        BeginSong(mate);
        BlockMateActions();
        After(1, PlayMateSinging);
    }

    public void SingWithEnemy() =>
        WithSuitor(animal =>
        {
            BeginSong(animal);
            After(1, PlayEnemySinging);
        });

    /// <summary>
    /// Does nothing if the partner is not a pack member by the time the second is up.
    /// </summary>
    public void PlayMateSinging() => (interaction?.Partner as MateBehaviorController)?.Howl();

    public void PlayEnemySinging() => (interaction?.Partner as EnemyBehaviorController)?.Roar();

    public void PlayNote0() => CheckNote(0);

    public void PlayNote1() => CheckNote(1);

    public void PlayNote2() => CheckNote(2);

    public void PlayNote3() => CheckNote(3);

    public void PlayNote4() => CheckNote(4);

    public void CheckNote(int index)
    {
        var note = singing_NotesPosTween[index].Entity;
        // A note at 59 either side counts, one at exactly 60 does not. A hit hides the note so
        // that it can't score twice; a miss leaves it in play for another try.
        if (note.IsSwitchedOn && MathF.Abs(note.LocalPosition.X) < NoteWindow)
        {
            singingAudioSource.Pitch = myCurrentNotes[index].audioPitch;
            songCompletionAmount++;
            note.SetActive(false);
        }
        curPlayer.SingNote();
    }

    public void EndSinging()
    {
        // Three notes give 150 experience and 6 affinity. With none hit both are 0, yet the deed
        // is still reported.
        if (EndInteraction() is MateBehaviorController mate)
            RewardBond(mate, 50 * songCompletionAmount, "Serenaded!", Deeds.Sing, affinity: 2 * songCompletionAmount);
        else if (songCompletionAmount >= NotesOfAGoodSong)
            SingingWithEnemySucceeded();
        else
            SingingWithEnemyFailed();
    }

    void BeginSong(IBondPartner partner)
    {
        BeginInteraction(partner, PutSongAway);
        partner.Sit();
        singingPanel.SetActive(true);
        // One draw for each slide, kept under the same index, so CheckNote can find the pitch. The
        // same note may come up more than once.
        myCurrentNotes = [.. singing_NotesPosTween.Select(_ => Random.Pick(allNotes))];
        // Notes missed in the last song may still be switched on, and CheckNote would accept them.
        foreach (var slide in singing_NotesPosTween)
            slide.Entity.SetActive(false);
        // Reset here and not in PutSongAway, because EndSinging reads the count after the cleanup
        // has run.
        songCompletionAmount = 0;
        curPlayer.Sing();
        Begin(ShowNotes);
        After(SongSeconds, EndSinging);
    }

    IEnumerator<Wait> ShowNotes()
    {
        // Looked up on the first song and kept, in the same order as the slides.
        singing_NotesScaleTween ??= [.. singing_NotesPosTween.Select(slide => slide.Entity.Get<ScaleTweener>())];
        for (var i = 0; i < singing_NotesPosTween.Length; i++)
        {
            var slide = singing_NotesPosTween[i];
            // Both ends get the same height, so the note travels level.
            slide.From = slide.From with { Y = myCurrentNotes[i].noteHeight };
            slide.To = slide.To with { Y = myCurrentNotes[i].noteHeight };
            slide.Entity.SetActive(true);
            singing_NotesScaleTween[i].Restart();
            slide.Restart();
            yield return Wait.Seconds(NoteInterval);
        }
    }

    void PutSongAway()
    {
        // Without this, a song that was broken off would go on sending out notes.
        End(ShowNotes);
        Cancel(PlayMateSinging);
        Cancel(PlayEnemySinging);
        Cancel(EndSinging);
        singingPanel.SetActive(false);
        singingAudioSource.Pitch = 1;
        canDoMateAction = true;
        curPlayer.AllowAct();
    }
}
