/*
 * Starts, steers and ends super flight. Manage compares the player's flying flag with IsOn and
 * calls Start or Stop when they differ. Fly then does a step's work: it lifts him towards the
 * surface in water, turns the body and sets the velocity. Touch and Leave record the scenery
 * contact that Fly uses to tell whether he is near a wall and to steer along it. Protections and
 * buttons have their own guards, because several paths switch them.
 */
namespace Game.Hero;

/// <summary>Free flight along the camera's view. It follows the player's wish to fly, and takes root motion's place.</summary>
internal sealed class SuperFlight(AnimationController owner)
{
    private const float FlightDrag = 1f;
    private const float DeadZone = 0.1f;
    private const float SurfacingRate = 2f;

    /// <summary>The share of the forward speed that is left sideways and backwards.</summary>
    private const float SlowShare = 0.5f;

    /// <summary>
    /// Unit direction of the latest scenery contact's impulse; zero means no contact.
    /// </summary>
    private Vector3 collisionNormal;
    private bool resetNearWalls;
    private float buttonsSwitchedAt;

    // The player counts his protections, so each is given and taken back exactly once.
    private bool shieldsFromCollisions;
    private bool shieldsFromExplosions;

    public bool IsOn { get; private set; }
    public bool IsNearWalls { get; private set; }
    public float SpeedFactor { get; set; } = 1f;

    /// <summary>The flyer banks the other way along a wall.</summary>
    public int TurnAnimMult => IsNearWalls ? -1 : 1;

    private Transform Transform => owner.Transform;
    /// <summary>
    /// Less than flyInputsCd after a switch, the buttons may be neither toggled nor restored.
    /// </summary>
    private bool ButtonsAreReady => Clock.Now - buttonsSwitchedAt >= owner.flyInputsCd;

    public void Manage(Player player)
    {
        if (!owner.useSuperFly)
            return;

        if (player.IsFlying)
            owner.Air.StopGliding();
        if (player.IsFlying && !IsOn)
            Start();
        else if (!player.IsFlying && IsOn)
            Stop();
    }

    /// <summary>Ends the flight unannounced, leaving drag, buttons and pose as they are.</summary>
    public void Abandon()
    {
        // Only protections that this flight gave are taken back, as the flags remember them.
        ShieldFromCollisions(false);
        ShieldFromExplosions(false);
        owner.defAnimState = AnimState.Move;
        IsOn = false;
    }

    public void ShieldFromCollisions(bool on)
    {
        // A repeated call with the same value never reaches the player, so Abandon may run when no
        // protection was given.
        if (shieldsFromCollisions != on)
            owner.player!.RDCollInvul = shieldsFromCollisions = on;
    }

    public void ShieldFromExplosions(bool on)
    {
        if (shieldsFromExplosions != on)
            owner.player!.RDExpInvul = shieldsFromExplosions = on;
    }

    public void RestoreButtons()
    {
        // The first button speaks for the whole list; a null or empty list, or a first button that
        // is already on, ends the call.
        if (owner.flyInputs is not [{ ActiveSelf: false }, ..] || !ButtonsAreReady)
            return;

        foreach (var button in owner.flyInputs)
            button.Alive?.SetActive(true);
    }

    /// <summary>
    /// Besides dropping the contact, this makes the next Fly call report a wall for one step. The
    /// normal is zero then, so the course isn't deflected, but a sprint leaves the rotation alone.
    /// </summary>
    public void ForgetWalls() => (collisionNormal, resetNearWalls) = (Vector3.Zero, true);

    public void Touch(Collision collision)
    {
        if (IsOn && IsScenery(collision))
            collisionNormal = collision.Impulse.Normalised;
    }

    public void Leave(Collision collision)
    {
        if (IsOn && IsScenery(collision))
            collisionNormal = Vector3.Zero;
    }

    /// <param name="lookDelta">Towards the look point, in the body's axes.</param>
    public void Fly(Vector3 lookDelta)
    {
        var sensor = owner.surfaceSensor;
        var stick = owner.input.inputMove;
        // Each axis is tested by itself, so a stick at (0.07, 0.07) counts as centred.
        var steers = MathF.Abs(stick.X) >= DeadZone || MathF.Abs(stick.Y) >= DeadZone;
        var isLow = owner.animOnGround || sensor.AboveWater || sensor.InWater;

        owner.rbody.UseGravity = false;
        IsNearWalls = resetNearWalls || collisionNormal != Vector3.Zero;
        resetNearWalls = false;

        if (sensor.InWater)
        {
            var surface = Transform.Position with { Y = sensor.CurrWaterSurfaceHeight };
            // Closes a share of the gap: with a step of 0.02 s, 4% of the remaining height per
            // call.
            Transform.Position = Vectors.Lerp(Transform.Position, surface, SurfacingRate * Clock.Delta);
        }

        // Turning comes first because a sprint's velocity follows the body's new forward
        // direction. With the stick centred no velocity is written, and the drag set in Start
        // slows him.
        Turn(lookDelta, steers, isLow);
        if (steers)
            owner.rbody.Velocity = WantedVelocity(isLow);
    }

    private static bool IsScenery(Collision collision) =>
        LayerSet.Named("SimpleStaticObject", "ComplexStaticObject").Contains(collision.SceneObject.Layer);

    private void Start()
    {
        PlayerManager.Instance.Player.AbortMoveToCar();
        owner.rbody.Drag = FlightDrag;
        ShieldFromCollisions(owner.rdCollInvulOnFly);
        ShieldFromExplosions(owner.rdExpInvulOnFly);
        SwitchButtons();
        owner.defAnimState = AnimState.Fly;
        IsOn = true;
        // Listeners run once the state, protections and drag are in place, so they already see
        // IsOn as true.
        owner.StartSuperFlyEvent?.Invoke();
    }

    private void Stop()
    {
        owner.ResetDrag();
        ForgetWalls();
        SwitchButtons();
        // Clears IsOn before the stop event goes out; the body is straightened only after the
        // listeners have run.
        Abandon();
        owner.StopSuperFlyEvent?.Invoke();
        owner.StandUpright();
        owner.SetCapsuleToVertical();
    }

    private void SwitchButtons()
    {
        // With a cooldown of 1 s, a start at 10.0 toggles the buttons and a stop at 10.4 does not;
        // RestoreButtons can turn them on again from 11.0.
        if (!ButtonsAreReady)
            return;

        buttonsSwitchedAt = Clock.Now;
        foreach (var button in owner.flyInputs)
            button.Alive?.SetActive(!button!.ActiveSelf);
    }

    private void Turn(Vector3 lookDelta, bool steers, bool isLow)
    {
        var rotation = Transform.Rotation;
        if (owner.input.sprint)
        {
            // A sprint pitches the body with the view but keeps its present heading, which
            // Locomotion turns.
            var angles = (rotation * Rotation.AboutX(-owner.AimAngle(lookDelta.Y, lookDelta.Z))).Angles;

            // Angles run from 0 to 360, so this also brings a raised nose down.
            var pitch = isLow ? MathF.Min(angles.X, owner.maxAngleNearTheGround) : angles.X;
            if (!IsNearWalls)
                Transform.Rotation = Rotation.Euler(pitch, angles.Y, 0f);
            owner.SetCapsuleToHorizontal();
            return;
        }

        // Without steering or aiming the yaw is zero, so he only levels out on his present
        // heading; rebuilding from the Y angle alone drops pitch and roll.
        var yaw = steers || owner.input.AttackState.Aim ? owner.AimAngle(lookDelta.X, lookDelta.Z) : 0f;
        var upright = Rotation.AboutY((rotation * Rotation.AboutY(yaw)).Angles.Y);
        Transform.Rotation = Rotation.Lerp(rotation, upright, Clock.Delta * owner.flyRotationLerpMult);
        owner.SetCapsuleToVertical();
    }

    private Vector3 WantedVelocity(bool isLow)
    {
        var camera = CameraManager.Instance.MirelCamera.Transform;
        var course = camera.Forward;
        var push = owner.input.inputMove.Y;
        // Near ground or water the dive is cut without restoring the length, so a course of (0,
        // -0.6, 0.8) becomes (0, 0, 0.8) and he goes slower.
        if (push > 0f && isLow && course.Y < 0f)
            course.Y = 0f;
        // Only a course into the wall is bent along it, at full length: (0.6, 0, 0.8) against a
        // normal of (0, 0, -1) becomes (1, 0, 0).
        if (push > 0f && IsNearWalls && Vector3.Dot(course, collisionNormal) < 0f)
            course = Vectors.ProjectOnPlane(course, collisionNormal).Normalised;

        var (ahead, aside) = (owner.GetForwardAmount(), owner.GetStrafeAmount());
        if (owner.input.sprint)
            return (isLow ? course : Transform.Forward) * (ahead * owner.superFlyDefaultSprintSpeed * SpeedFactor);

        // At a default speed of 10, full stick ahead gives 10, and full stick back or sideways
        // gives 5.
        var wish = course * ahead * (push < 0f ? SlowShare : 1f) + camera.Right * aside * SlowShare;
        return wish * (owner.superFlyDefaultSpeed * SpeedFactor);
    }
}
