/*
 * Waits for the player to enter its trigger, then ends the level or begins a rescue, depending on
 * its object's name and the current step. A rescue hides the player's form, plays a cutscene,
 * moves the form above the goal and, after a delay, hands it back in flight and shows the parking
 * point. Entering the parking point then ends the level. RopeClimb comes to the same ending by way
 * of a climb.
 */
namespace Game.RobotGame;

/// <summary>The goal of a mission step. A rescue goes on from here, after a cutscene, to the parking point.</summary>
public sealed class ReachPoint : Component
{
    public const string ParkingPointName = "ParkingPoint";

    private const float CutsceneSeconds = 7f;
    private const float RescueHeight = 38f;

    private static readonly string[] Cutscenes = ["OstrelCutScene", "Car2CutScene", "BrantCutScene"];

    /// <summary>A form touches with each of its colliders, and may come back.</summary>
    private bool isReached;

    public SceneObject? car { get; private set; }

    public IEnumerator RopeClimb(float delay)
    {
        yield return Wait.Seconds(delay);
        var climber = Transform.Find("Civilian_Father")!;
        climber.LocalPosition = new(0f, 4f, 0f);
        climber.Require<IKTesting>().useIK = true;
        climber.Require<Animator>().SetTrigger("climb");
        yield return Wait.Seconds(3f);
        Complete();
    }

    protected override void OnEnable() => isReached = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isReached || !other.IsPlayer)
            return;
        // Set before the work starts, since another collider of the same form would otherwise end
        // the level twice.
        isReached = true;

        if (SceneObject.Name == ParkingPointName)
        {
            SceneObject.SetActive(false);
            Complete();
            return;
        }

        // The collider may belong to a part of the form, so the object that carries the body is
        // taken first.
        var form = other.Body?.SceneObject ?? other.SceneObject;
        if (form.Get<DrivenCar>() != null)
            Halt(form.Require<Body>());
        if (MegaMissionManager.megaMission.IsRescue)
        {
            Rescue(form);
            return;
        }
        MegaMissionManager.megaMission.enableRope = false;
        Complete();
    }

    private static void Complete()
    {
        MegaMissionManager.megaMission.EndMission();
        LocalGameManager.instance.OnLevelComple();
    }

    private static void Halt(Body body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    /// <summary>
    /// Leaves a form without a FlightSystem as it is. Grounding also makes the body kinematic, so
    /// that gravity and forces can't move it until it flies again.
    /// </summary>
    private static void SetFlying(SceneObject form, bool flying)
    {
        if (!form.TryGet(out FlightSystem? flight))
            return;
        flight.Enabled = flying;
        Halt(form.Require<Body>());
        form.Require<Body>().IsKinematic = !flying;
    }

    private void Rescue(SceneObject form)
    {
        SetFlying(form, false);
        car = form;
        SceneObject.SetActive(false);
        form.SetActive(false);

        // Indexes 0 to 2 pick from the array; any other, such as 3, gets "BrantPoliceCutScene".
        var cutscene = Cutscenes.ElementAtOrDefault(PlayerStateManager.Selected_Bike_Index) ?? "BrantPoliceCutScene";
        Stage.FindNamed(cutscene)!.Transform.Children[1].Require<Timeline>().Play();

        // The goal's world position goes in first, so that the local X and Z come from it; only
        // then is the local Y replaced by 38.
        form.Transform.Position = Transform.Position;
        form.Transform.SetLocalPose(form.Transform.LocalPosition with { Y = RescueHeight }, Rotation.AboutY(180f));
        CallLater(Release, CutsceneSeconds);
    }

    /// <summary>
    /// Relies on the car that Rescue stored before it scheduled this call.
    /// </summary>
    private void Release()
    {
        car!.SetActive(true);
        SetFlying(car, true);

        var parking = Stage.FindNamed(ParkingPointName)!;
        parking.Require<RadarItem>().Show();
        parking.Transform.Children[0].SceneObject.SetActive(true);
        parking.Transform.Children[1].SceneObject.SetActive(true);
    }
}
