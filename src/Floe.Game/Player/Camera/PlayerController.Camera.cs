namespace Floe.Game;

// The camera styles, and the field of view that widens in a run and narrows in a fight.
public sealed partial class PlayerController
{
    const float FightingView = 30;
    const float WalkingView = 35;
    const float RunningView = 45;

    public MobileTamberixCamera myCamController;

    /// <summary>Its object also carries a <see cref="CameraShake"/> and a <see cref="SmoothFollow"/>.</summary>
    public Camera playerCamera;

    public bool cameraIsLocked = true;
    public bool isPOV;

    /// <summary>Where running and stopping last left the field of view.</summary>
    public float targetCamFOV = WalkingView;

    public void FreeCamera() => WatchFromOutside(isLocked: false);

    public void LockCamera() => WatchFromOutside(isLocked: true);

    /// <summary>The view chosen in the settings: the camera's own switches click and are saved.</summary>
    public void ChooseCameraStyle(CameraStyle style)
    {
        switch (style)
        {
            case CameraStyle.Locked:
                LockCamera();
                myCamController.LockCamera();
                break;
            case CameraStyle.FirstPerson:
                POVCamera();
                break;
            default:
                FreeCamera();
                myCamController.FreeCamera();
                break;
        }
    }

    public CameraStyle GetCameraStyle() =>
        isPOV ? CameraStyle.FirstPerson
        : myCamController.lockedCamera ? CameraStyle.Locked
        : CameraStyle.Free;

    public void POVCamera()
    {
        LockCamera();
        myCamController.LockCamera();
        myCamController.SetPOV(isPOV = true);
        Save.Set(Keys.CameraStyle, (int)CameraStyle.FirstPerson);
        MountCamera();
    }

    /// <summary>A cinematic has given the camera back.</summary>
    public void FinishedCameraTween()
    {
        if (isPOV)
            POVCamera();
    }

    public void ChangeCameraFOV(float degrees) => playerCamera.FieldOfView = degrees;

    public void GrowCameraFOV(float degrees)
    {
        if (isRunning)
            ChangeCameraFOV(targetCamFOV = degrees);
    }

    public void ShrinkCameraFOV(float degrees)
    {
        if (!isRunning)
            ChangeCameraFOV(targetCamFOV = degrees);
    }

    void WatchFromOutside(bool isLocked)
    {
        playerCamera.Entity.SetParent(null);
        cameraIsLocked = isLocked;
        myCamController.SetPOV(isPOV = false);
        myCamController.Enabled = true;
        animal.dogRenderer.Enabled = true;
        KeepUpright();
    }

    void MountCamera()
    {
        var eye = playerCamera.Entity;
        eye.SetParent(animal.povTransform);
        (eye.LocalPosition, eye.LocalEuler) = (new(0, 0.1f, 0), new(0, 270, 90));
        animal.dogRenderer.Enabled = false;
    }

    void ShakeCamera() => playerCamera.Entity.Get<CameraShake>().Shake();

    Tween TweenView(float from, float to, float seconds, Action<float> setter) =>
        Scene.Tweens.Value(this, from, to, seconds, setter).Eased(Ease.InOut);
}
