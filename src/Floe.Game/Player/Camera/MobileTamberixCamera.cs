namespace Floe.Game;

/// <summary>The player's camera. It orbits a pivot on the animal: one finger turns it, and two pinch its distance.</summary>
public sealed partial class MobileTamberixCamera : GameComponent
{
    const float DefaultPitch = 15;
    const float LockOnSideAngle = 15;
    const float OrbitDriftPerFrame = 0.1f;
    const int HeightSteps = 120;

    public PlayerController myPlayer;

    /// <summary>The pivot. While there is none, the first object tagged <see cref="targetTag"/> becomes it.</summary>
    public Entity? target;
    public string targetTag = "";

    /// <summary>Is kept at the orbit's yaw, even while the camera itself shakes or rides on the animal's head.</summary>
    public Entity bearing;

    /// <summary>The point looked at, to the side of the pivot and above it.</summary>
    public Vector2 targetOffset;

    /// <summary>The wanted yaw and pitch.</summary>
    public Vector2 originRotation;
    public float minAngle = -90;
    public float maxAngle = 90;

    /// <summary>
    /// While a spirit is fought, the point over its head that the camera keeps below the top of the picture: a spirit
    /// stands many times the animal's height, and its head is otherwise lost above the picture and under its panel.
    /// </summary>
    public Entity? spiritInView;

    /// <summary>How far below the top of the picture that point is kept, in degrees, and the most the camera looks up for it.</summary>
    const float SpiritMargin = 8;
    const float SteepestLookUp = -25;

    /// <summary>How fast the applied angles follow the wanted ones.</summary>
    public float returnSmoothing = 3;
    public bool stayBehindTarget;

    /// <summary>Orbits the place where the pivot first stood, instead of following it.</summary>
    public bool allowPanning;

    public float distance = 5;
    public float minDistance;
    public float maxDistance = 10;
    public float zoomSmoothing = 16;
    public LayerMask collisionLayers;

    /// <summary>How high above the ground the camera keeps, clear of the grass.</summary>
    public float groundClearance;

    public bool fadeObjects;
    public float fadeDistance = 1.5f;
    public MeshView[] objectsToFade = [];

    public Sound volumeUpSoundClip;
    public Sound volumeDownSoundClip;

    public float _wanted_distance;

    Entity? _invisibleTarget;
    Quaternion _rotation;
    float curYOffset = 1;
    int heightStepsLeft;
    bool passiveCamera;
    bool isHunting;
    bool isPOV;

    /// <summary>The applied yaw and pitch.</summary>
    public Vector2 _input_rotation { get; private set; }
    public bool lockedCamera { get; private set; }
    public bool isLockedOnEnemy { get; private set; }
    public bool isFreeFlight { get; private set; }
    public bool isOrbiting { get; private set; }

    Entity _t => Entity;
    bool IsPlayerUnderWay => myPlayer.isWalking || myPlayer.isFlying;

    [Kept(KeptAttribute.Caller)]
    public static float GetAngle(Vector2 from, Vector2 to) => 180 + Angles.Atan2(from.Y - to.Y, from.X - to.X);

    public void SetNewRotationY(float yaw) => originRotation.X = yaw;

    public void SetNewRotationX(float pitch) => originRotation.Y = pitch;

    public void ExternallyEditRotation(float pitchToAdd, float yawToAdd) =>
        originRotation = new(
            originRotation.X + yawToAdd,
            Math.Clamp(originRotation.Y + pitchToAdd, minAngle, maxAngle)
        );

    /// <summary>Sets the limits of the zoom, and goes to the middle between them.</summary>
    public void SetDistanceRange(float least, float greatest) =>
        (minDistance, maxDistance, _wanted_distance, distance) = (
            least,
            greatest,
            (least + greatest) / 2,
            (least + greatest) / 2
        );

    /// <summary>Drifts slowly around the animal, as behind a menu.</summary>
    public void SetOrbitMode(bool on)
    {
        isOrbiting = on;
        if (!on)
            SetYOffset(myPlayer.GetAnimalCameraHeight());
    }

    /// <summary>Eases the point looked at to a height above the pivot.</summary>
    public void SetYOffset(float height) => (curYOffset, heightStepsLeft) = (height, HeightSteps);

    public void SetFreeFlight(bool on)
    {
        isFreeFlight = on;
        if (!lockedCamera)
            SwingBehindTarget();
        if (!on)
            SetNewRotationX(DefaultPitch);
    }

    [Kept(KeptAttribute.Caller)]
    public void SetHuntingMode(bool on) => isHunting = on;

    public void SetIsLockedOn(bool on)
    {
        (allowRotation, isLockedOnEnemy) = (!on, on);
        targetOffset.X = on ? 0.2f : 0;
        if (on)
            SetNewRotationX(DefaultPitch);
    }

    public void SetPOV(bool on) => isPOV = on;

    public void LockCamera() => SetStyle(CameraStyle.Locked, volumeUpSoundClip);

    public void FreeCamera()
    {
        SetStyle(CameraStyle.Free, volumeDownSoundClip);
        isPOV = false;
    }

    protected override void OnStart() => (_wanted_distance, _input_rotation) = (distance, originRotation);

    // Cinematics and first person have other things in view than the animal.
    protected override void OnDisable() => Entity.Get<Camera>().Subject = null;

    protected override void OnFrame()
    {
        if (target is null && targetTag != "")
            target = Scene.Root.Tree().FirstOrDefault(entity => entity.Is(targetTag));
        if (target is null)
            return;
        _invisibleTarget ??= Scene.Root.Child("_MTMBXCinvisibleTarget", target.Position);
        FadeObjects();
        if (heightStepsLeft == 0)
            return;
        heightStepsLeft--;
        targetOffset.Y = Scalar.Lerp(targetOffset.Y, curYOffset, 0.02f);
    }

    protected override void AfterAnimation()
    {
        if ((allowPanning ? _invisibleTarget : target) is not { } pivot)
            return;
        Pinch();
        var isRotating = RotateByTouch();
        if ((lockedCamera && (allowRotation || !isHunting)) || isFreeFlight)
            Lead(pivot, isRotating);
        else
            Follow(pivot);
        ClampRotation();
        KeepSpiritInView();
        Place(pivot);
        WatchWater();
        if (!isOrbiting && myPlayer.isWalking)
            myPlayer.isTouchRotating = isRotating;
    }

    void SetStyle(CameraStyle style, Sound click)
    {
        lockedCamera = style == CameraStyle.Locked;
        Save.Set(Keys.CameraStyle, (int)style);
        // A style brought back from the save at start-up is no switch the player heard.
        if (Sim.hasDoneLateStart)
            Host.Mixer.Play(click);
    }

    void FadeObjects()
    {
        var alpha = fadeObjects ? Scalar.Clamp01(distance - fadeDistance) : 1;
        foreach (var view in objectsToFade)
        foreach (var material in view.Materials)
            material.Colour = material.Colour.WithAlpha(alpha);
    }

    void SwingBehindTarget() => originRotation.X = target?.Yaw ?? originRotation.X;

    /// <summary>The pivot turns with the camera.</summary>
    void Lead(Entity pivot, bool isRotating)
    {
        if (isRotating && myPlayer.isWalking)
            return;
        if (isFreeFlight)
            pivot.Euler = new(originRotation.Y - 12, originRotation.X, 0);
        else if (isOrbiting || !IsPlayerUnderWay)
            passiveCamera = true;
        else
        {
            if (passiveCamera)
                SwingBehindTarget();
            pivot.Euler = pivot.Euler.WithY(originRotation.X);
            passiveCamera = false;
        }
        if (stayBehindTarget && !isOrbiting && IsPlayerUnderWay)
            originRotation.X = Angles.Lerp(originRotation.X, pivot.Yaw, returnSmoothing);
    }

    /// <summary>The camera turns with the pivot, if at all.</summary>
    void Follow(Entity pivot)
    {
        if (stayBehindTarget)
            originRotation.X = Angles.Lerp(originRotation.X, pivot.Yaw, returnSmoothing / 20);
        if (isLockedOnEnemy)
            originRotation.X = Angles.Lerp(originRotation.X, pivot.Yaw, returnSmoothing) - LockOnSideAngle;
    }

    /// <summary>
    /// Turns at once, with no swing round, to look past the animal at a spirit: a fight begins with the spirit ahead,
    /// where W walks.
    /// </summary>
    public void FaceSpirit(Vector3 spirit)
    {
        originRotation.X = Angles.YawOf(spirit - myPlayer.Entity.Position);
        _input_rotation = _input_rotation with { X = originRotation.X };
    }

    /// <summary>Looks up as far as it takes to keep a fought spirit's head in the picture, and never down steeper.</summary>
    void KeepSpiritInView()
    {
        if (spiritInView is not { IsActive: true } spirit || !Sim.bossUIPanel.IsSwitchedOn || isPOV)
            return;
        var (eye, top) = (_t.Position, spirit.Position);
        var elevation = Angles.Atan2(top.Y - eye.Y, Vector2.Distance(new(eye.X, eye.Z), new(top.X, top.Z)));
        var steepest = _t.Get<Camera>().FieldOfView / 2 - SpiritMargin - elevation;
        originRotation.Y = Math.Clamp(originRotation.Y, SteepestLookUp, MathF.Max(steepest, SteepestLookUp));
    }

    /// <summary>Keeps the wanted yaw within half a turn of zero, and the applied yaw within half a turn of that.</summary>
    void ClampRotation()
    {
        originRotation.X = Angles.Delta(0, originRotation.X);
        _input_rotation = _input_rotation with
        {
            X = originRotation.X + Angles.Delta(originRotation.X, _input_rotation.X),
        };
    }

    void Place(Entity pivot)
    {
        returnSmoothing = Math.Clamp(returnSmoothing, 1, 9999);
        _input_rotation = Vector2.Lerp(_input_rotation, originRotation, Scalar.Clamp01(returnSmoothing * Clock.Delta));
        var lookPoint = BelowIce(pivot.Position + pivot.DirectionToWorld(new(targetOffset, 0)), pivot);
        var (yaw, pitch) = ClearView(lookPoint);
        _rotation = Angles.Rotation(pitch, yaw, 0);
        bearing.Euler = new(0, yaw, 0);
        distance = Math.Clamp(
            Scalar.Lerp(distance, _wanted_distance, Clock.Delta * zoomSmoothing),
            minDistance,
            maxDistance
        );

        if (!isOrbiting && PulledIn(lookPoint, 0.2f + _wanted_distance) is { } clear)
            distance = clear;
        if (!isPOV)
            _t.SetPose(
                OutOfScenery(AboveGround(UnderTheSurface(new(lookPoint, Backward(_rotation)), distance)), lookPoint),
                _rotation
            );
        KeepInView(_t.Get<Camera>(), pivot);
    }

    /// <summary>Has the foliage thin out in front of the animal's middle, which is about half as high as the point looked at.</summary>
    void KeepInView(Camera camera, Entity pivot) =>
        (camera.Subject, camera.SubjectReach) = (
            isPOV ? null : pivot.Position + Vectors.Up * (targetOffset.Y / 2),
            MathF.Max(targetOffset.Y * 0.75f, 0.9f)
        );

    Vector3 AboveGround(Vector3 place)
    {
        if (groundClearance <= 0)
            return place;
        var reach = 2 * groundClearance;
        var down = new Ray(place + Vectors.Up * reach, -Vectors.Up);
        if (!Scene.Physics.RayCast(down, reach + groundClearance, LayerMask.Of(Layers.Ground), out var ground))
            return place;
        return place with { Y = MathF.Max(place.Y, ground.Point.Y + groundClearance) };
    }
}
