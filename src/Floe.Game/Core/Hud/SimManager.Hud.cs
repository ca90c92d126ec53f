/*
 * Drives the overlays shown during play and the camera's cinematic orbit. Most methods set a label
 * or slider, or play a tween; the timed ones use After to schedule the method that undoes them.
 * CameraCinematicsOnPoint builds on StartCinematicCut: it sends the camera along a path, hides the
 * HUD for the same number of seconds, and ends in FinishCameraTween, which gives the camera back
 * to the player's script.
 */
namespace Floe.Game;

/// <summary>What lies over the world while playing: announcements, the experience bar, flashes and cinematic cuts.</summary>
public sealed partial class SimManager
{
    const float FlashSeconds = 3;
    const float OrbitRadius = 10;

    /// <summary>The whole HUD, hidden during a cinematic cut.</summary>
    public Entity allGUIObjects;

    /// <summary>The part of the HUD that makes way for the menu.</summary>
    public Entity toggleGUIObjects;
    public Entity singleJoystick;
    public Label announcementLabel;
    public Slider experienceSlider;
    public Label experienceLabel;
    public Tweener flashSpriteTween;
    public Tweener[] cinematicCutSprites;
    public HUDFollowElements[] allHUDElements;
    public Vector3 tempCamFocalPoint;

    Tweener announcementLabelAlphaTween;
    Tweener announcementLabelPositionTween;

    public TweenLookAt cameraTweenLookScript { get; private set; }

    public void MakeAnnouncement(string text)
    {
        announcementLabel.Text = text;
        // Restarting, rather than playing on, lets a new announcement run its full course even if
        // the last one is still moving.
        announcementLabelAlphaTween.Restart();
        announcementLabelPositionTween.Restart();
    }

    public void PlaySoundEffect(Sound clip) => twoDimensionAudioSource.PlayOnce(clip);

    public void ShowDrinkButton(bool isShown) => drinkButton.SetActive(isShown);

    public void UpdateExperienceDisplay()
    {
        // The cast comes before the division to keep the fraction: 50 of 200 gives 0.25, where
        // whole-number division would give 0.
        experienceSlider.Value = (float)curExperience / experienceToNextLevel;
        experienceLabel.Text = $"{GetCommaString(curExperience)}/{GetCommaString(experienceToNextLevel)}";
    }

    public void HideSharePopup() => share_PopupPositionTween.PlayReverse();

    public void FlashScreen()
    {
        flashSpriteTween.PlayForward();
        After(FlashSeconds, UnflashScreen);
    }

    public void UnflashScreen() => flashSpriteTween.PlayReverse();

    public void UnflashHurt() => damageSpriteTween.PlayReverse();

    /// <summary>Swaps the HUD for letterbox bars and holds the player still for a while.</summary>
    public void StartCinematicCut(float seconds)
    {
        allGUIObjects.SetActive(false);
        TheaterMode(true);
        After(seconds, EndCinematicCut);
        // The player is held for the same time as the HUD is hidden, so control and HUD return
        // together.
        curPlayer.PauseMovement(seconds);
    }

    public void EndCinematicCut()
    {
        allGUIObjects.SetActive(true);
        TheaterMode(false);
    }

    public void TheaterMode(bool isOn)
    {
        foreach (var bar in cinematicCutSprites)
        {
            if (isOn)
                bar.PlayForward();
            else
                bar.PlayReverse();
        }
    }

    /// <summary>Circles the camera around a point, at a height above it.</summary>
    public void CameraCinematicsOnPoint(Vector3 point, float seconds, float height)
    {
        // Four points a quarter turn apart: for a point at the origin and a height of 5, each lies
        // 10 out and 5 up, at headings 0, 90, 180 and 270.
        var path = new Vector3[4];
        for (var i = 0; i < path.Length; i++)
            path[i] = point + Angles.Heading(i * 90) * OrbitRadius + Vectors.Up * height;

        // FocusCamera takes no argument and reads this field on each frame of the tween, so it has
        // to be set before the movement starts.
        tempCamFocalPoint = point;
        Scene.Tweens.Along(mainCamera.Entity, Spline.Through(path), seconds).EachFrame(FocusCamera);
        // The player's camera script is off during the orbit so that it does not move the camera
        // as well; FinishCameraTween turns it on again.
        playerCameraScript.Enabled = false;
        StartCinematicCut(seconds);
        After(seconds, FinishCameraTween);
    }

    public void FocusCamera() => mainCamera.Entity.LookAt(tempCamFocalPoint);

    public void FinishCameraTween()
    {
        cameraTweenLookScript.Enabled = false;
        playerCameraScript.Enabled = true;
        curPlayer.FinishedCameraTween();
        EndCinematicCut();
    }
}
