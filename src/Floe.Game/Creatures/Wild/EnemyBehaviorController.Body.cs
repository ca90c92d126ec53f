/*
 * Dresses a wild creature and keeps it where it belongs. ChooseLooks draws sex, proportions and
 * coat. HandleConstantPositioning is the repeated check: fish are held at their depth and turned
 * from the banks, while others follow the ground and, unless fighting, steer round obstacles. The
 * rest passes the bones between solvers and ragdoll and restores the joints afterwards. The probes
 * share rayLength, so a value set by one step carries over to the next.
 */
namespace Floe.Game;

// A wild creature's looks, and how it keeps to the ground and finds its way around things.
public sealed partial class EnemyBehaviorController
{
    const float PositioningInterval = 0.1f;
    const int CommonCoats = 4;
    const int UncommonCoats = 2;

    Joint[]? myRagdollJoints;
    /// <summary>
    /// Runs parallel to myRagdollJoints, with one anchor for each joint.
    /// </summary>
    Vector3[] initialRagdollAmounts = [];

    public Entity animationBody;
    public LimbSolver[] myLimbIKScripts = [];
    public Mesh[] genderMeshes = [];
    public Mesh[] antlerMeshes = [];
    public MeshView? antlerRenderer;
    public Material[] myMaterials = [];
    public Material? curMat;
    public int myMatIndex;
    public int myManeMatIndex;
    public int ageIndex;
    public float heightLegModifier = 0.65f;
    public float rayLength = 1;
    public Vector3 initSpawnPos;

    protected override bool IsSpineStill => IsDead;

    protected override void LiftForHeight(float heightScale)
    {
        // A heightScale of 1 lifts nothing. At 1.2 with the default modifier the body rises by
        // 0.13, and the grounder sinks by half of that.
        var lift = Vectors.Up * (heightScale - 1) * heightLegModifier;
        if (animalsSizeBones.legTransforms.Length > 0)
            animationBody.LocalPosition = lift;
        myGrounder?.Entity.LocalPosition = lift * -0.5f;
    }

    /// <summary>Hands the bones to the ragdoll, or back to the solvers.</summary>
    public void ActivateRagdoll(bool isActive)
    {
        // Off in both directions. Like the animator, it is not switched on again here when the
        // bones are handed back.
        myLookIK?.Enabled = false;
        if (myGrounder is not null)
        {
            myGrounder.Enabled = !isActive;
            foreach (var limb in myLimbIKScripts)
                limb.Enabled = !isActive;
        }
        if (isActive)
            myAnimator.Enabled = false;
    }

    public void HandleConstantPositioning()
    {
        myAnimator.SetFloat(Anim.RandomFloat, Random.Value());
        // A held, dead or inactive creature must not be moved by the steps below, which set
        // positions and add forces.
        if (isGrabbed || IsDead || !Entity.IsActive)
            return;
        if (myEnemyType == EnemyType.fish)
        {
            KeepDepthAndOffTheBanks();
            return;
        }
        FollowGround();
        // In a fight the creature is not steered away from what stands before it.
        if (!myAgressiveBehavior.Enabled)
            AvoidObstacles();
    }

    public int DecidedAvoidanceDirection(in RayHit hit) => Vector3.Cross(Entity.Position, hit.Point).Y >= 0 ? -1 : 1;

    protected override void OnFrame()
    {
        spine.RecordHeading(Entity.Yaw);
        TurnFromObstacle(degreesPerSecond: 25);
    }

    void ChooseLooks()
    {
        if (genderMeshes.Length > 0)
            ChooseGender();
        HandleScaling(
            earScale: Random.Range(0.8f, 1.2f),
            tailScale: Random.Range(0.8f, 1.2f),
            headScale: Random.Range(0.9f, 1.1f),
            snoutScale: 1,
            pawScale: Random.Range(0.8f, 1.2f),
            heightScale: Random.Range(1, 1.2f)
        );
        if (myMaterials.Length <= 1)
            return;
        myMatIndex = DrawCoat();
        myRenderer.Material = curMat = myMaterials[myMatIndex];
    }

    void ChooseGender()
    {
        // The upper bound is exclusive, so this gives 0 or 1, with 0 as male. genderMeshes
        // therefore needs two entries if it has any.
        genderIndex = Random.Range(0, 2);
        ageIndex = 0;
        myRenderer.Mesh = genderMeshes[genderIndex];
        var isMale = genderIndex == 0;
        antlerRenderer?.Entity.SetActive(isMale);
        if (isMale)
            antlerRenderer?.Mesh = Random.Pick(antlerMeshes);
    }

    /// <summary>
    /// Makes the later coats rare. With 8 coats, 0 to 3 stand, 4 and 5 stand one time in ten, and 6
    /// and 7 three times in a hundred. A coat that falls through is redrawn from the first half, 0
    /// to 3. The caller makes sure of at least two coats, so that half is not empty.
    /// </summary>
    int DrawCoat()
    {
        var coat = Random.Range(0, myMaterials.Length);
        var stands = coat < CommonCoats || Random.Chance(coat < CommonCoats + UncommonCoats ? 0.1f : 0.03f);
        return stands ? coat : Random.Range(0, myMaterials.Length / 2);
    }

    void KeepDepthAndOffTheBanks()
    {
        // Pins the fish to its spawn height, so initSpawnPos must be set before the first check.
        Entity.Position = Entity.Position.WithY(initSpawnPos.Y);
        rayLength = 5;
        if (
            Scene.Physics.RayCast(
                new(avoidanceRayTransform.Position, Entity.Forward),
                rayLength,
                rayLayerMask,
                out var hit
            ) && IsLand(hit)
        )
            Entity.Turn(new(0, 12, 0));
    }

    void FollowGround()
    {
        if (!ProbeDown(0.5f, rayLength, out var hit))
        {
            LoseGround();
            return;
        }
        // Other surfaces, such as water, send a creature back to land unless it can fly.
        if (IsLand(hit))
            StandUpright();
        else if (!GetCanFly())
            MoveOntoLand(fromAbove: 5, length: 250);
        // Water does not count as ground, so a flyer over it remains airborne.
        if (!isGrounded && !hit.Is(Tags.Water))
            SetGrounded(true);
    }

    void LoseGround()
    {
        // Runs once, at the moment the ground is lost. The downward push below repeats at each
        // check while nothing is found underneath.
        if (isGrounded)
        {
            SetGrounded(false);
            StandUpright();
            if (!GetCanFly())
                MoveOntoLand(fromAbove: 200, length: 250);
        }
        if (!GetCanFly())
            myRigidbody.AddForce(Vectors.Down * 9);
    }

    /// <summary>
    /// Keeps both copies of the flag in step. The idle behaviour's copy also governs a flyer's
    /// gravity and wing animation.
    /// </summary>
    void SetGrounded(bool grounded)
    {
        isGrounded = grounded;
        myIdleBehavior.SetGrounded(grounded);
    }

    void AvoidObstacles()
    {
        // FollowGround probes with this same field, so its next look down reaches 1.5 as well.
        rayLength = 1.5f;
        if (
            !ProbeAhead(avoidanceRayTransform, rayLength, out var hit)
            || !(IsLand(hit) || hit.Is(Tags.Water) || hit.Is(Tags.Building))
        )
            return;
        // A wandering turn would otherwise add to the avoiding turn or work against it.
        myIdleBehavior.StopRotateAnimal();
        // The side is chosen only when no avoidance is under way, so the creature does not waver
        // between left and right along one obstacle.
        if (!isAvoidingObstacle)
            avoidanceRotateSpeed = DecidedAvoidanceDirection(hit) * 4;
        KeepAvoiding();
    }

    /// <summary>
    /// Fetches the joints once and notes their anchors at that moment, so the first call must come
    /// before the ragdoll has shifted them.
    /// </summary>
    Joint[] TakeRagdollJoints()
    {
        if (myRagdollJoints is null)
        {
            myRagdollJoints = myAgressiveBehavior.GetRagdollRigidbodies();
            initialRagdollAmounts = Array.ConvertAll(myRagdollJoints, joint => joint.ConnectedAnchor);
        }
        return myRagdollJoints;
    }

    /// <summary>
    /// Undoes what a ragdoll did to the anchors. If this is the first use of the joints, it writes
    /// back the values just read and changes nothing.
    /// </summary>
    void RestoreJointAnchors()
    {
        var joints = TakeRagdollJoints();
        for (var i = 0; i < joints.Length; i++)
            joints[i].ConnectedAnchor = initialRagdollAmounts[i];
    }
}
