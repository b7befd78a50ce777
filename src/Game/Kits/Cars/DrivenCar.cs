namespace Game.Kits;

public enum CarInputType
{
    /// <summary>The axes alone.</summary>
    Axes,

    /// <summary>The on-screen pedals as well.</summary>
    Touch,
}

/// <summary>A wheel's collider and the model that follows it.</summary>
public sealed class DrivenWheel
{
    public WheelCollider Collider = null!;
    public Transform? Model;
    public bool IsFront;
}

/// <summary>A forgiving four-wheel-drive car, steered by the player or by whoever sets its throttle and steering.</summary>
public sealed class DrivenCar : Component, IBoosted
{
    private const float BoostingInput = 2.5f;

    /// <summary>Metres per second below which the brake turns into reverse.</summary>
    private const float CrawlSpeed = 1f;
    private const float SecondsUntilRighted = 1.5f;

    public bool IsPlayers;
    public bool AcceptsControl = true;
    public DrivenWheel[] Wheels = [];
    public PedalButton? GasButton;

    /// <summary>Metres per second.</summary>
    public float TopSpeed = 28f;
    public float BoostedTopSpeed = 40f;
    public float ReverseSpeed = 11f;

    /// <summary>Metres per second squared.</summary>
    public float Acceleration = 11f;
    public float BoostAcceleration = 10f;
    public float Braking = 20f;
    public float Coasting = 2.5f;

    /// <summary>The sideways acceleration that full lock asks for; it narrows the steering at speed.</summary>
    public float Cornering = 31f;
    public float MaxSteerAngle = 36f;

    /// <summary>The share of their sideways grip that the rear wheels keep under the hand brake.</summary>
    public float HandBrakeGrip = 0.55f;
    public SoundSource? EngineSound;
    public Action<bool>? BoostChanged;

    private static DrivenCar? playersCar;

    private Body body = null!;
    private float wheelbase;
    private float secondsOverturned;
    private bool isBoosting;
    private bool isHandBrakeOn;

    public static CarInputType InputType { get; set; }

    /// <summary>From -1 (brake, then reverse) to 1.</summary>
    [NotCopied]
    public float Throttle { get; set; }

    /// <summary>From -1 (left) to 1.</summary>
    [NotCopied]
    public float SteerInput { get; set; }

    [NotCopied]
    public bool PermanentThrottle { get; set; }

    public bool IsEngineRunning { get; private set; }
    public float BoostInput => isBoosting ? BoostingInput : Scalar.Clamp01(Throttle);

    /// <summary>Metres per second, negative in reverse.</summary>
    public float Speed => body == null ? 0f : Vector3.Dot(body.Velocity, Transform.Forward);

    /// <summary>The active car that the player drives; never one of the traffic.</summary>
    public static DrivenCar? FindPlayers() => playersCar.Alive;

    public void StartEngine() => IsEngineRunning = true;

    public void HandBrake(bool on) => isHandBrakeOn = on;

    public void Boost(bool on)
    {
        if (isBoosting == on)
            return;
        isBoosting = on;
        BoostChanged?.Invoke(on);
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        var places = Wheels.Select(wheel => Transform.ToLocalPoint(wheel.Collider.Transform.Position).Z).ToArray();
        wheelbase = places.Length > 0 ? places.Max() - places.Min() : 0f;
    }

    protected override void OnEnable()
    {
        if (IsPlayers)
            playersCar = this;
    }

    protected override void OnDisable()
    {
        if (playersCar == this)
            playersCar = null;
        (Throttle, SteerInput, isHandBrakeOn) = (0f, 0f, false);
        Boost(false);

        // It is put back into play with the pitch and roll that it has now.
        Transform.Rotation = Rotation.AboutY(Transform.Angles.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (IsPlayers)
            ReadControls();

        var isDriven = AcceptsControl && IsEngineRunning;
        Drive(isDriven ? Throttle : 0f, isDriven ? SteerInput : 0f);
        RightItself();
    }

    protected override void OnLateFrame()
    {
        foreach (var wheel in Wheels)
        {
            wheel.Collider.GetHubPose(out var position, out var rotation);
            wheel.Model?.SetPose(position, rotation);
        }
        if (EngineSound != null)
            Rev(EngineSound);
    }

    private void ReadControls()
    {
        var isFloored = PermanentThrottle || (InputType == CarInputType.Touch && GasButton is { IsPressed: true });
        Throttle = isFloored ? 1f : VirtualInput.GetAxis(CharacterInput.VerticalAxis);
        SteerInput = Scalar.MoveTowards(
            SteerInput,
            VirtualInput.GetAxis(CharacterInput.HorizontalAxis),
            6f * Clock.Step
        );
    }

    private void Drive(float throttle, float steering)
    {
        var speed = Speed;
        var isBraking = throttle * speed < 0f && MathF.Abs(speed) > CrawlSpeed;
        var limit =
            throttle < 0f ? ReverseSpeed
            : isBoosting ? BoostedTopSpeed
            : TopSpeed;
        var reserve = Scalar.Clamp(1f - MathF.Pow(speed / limit, 2f), -0.3f, 1f);
        var push = isBraking ? 0f : throttle * Acceleration * reserve;
        var drag =
            isBraking ? Braking * MathF.Abs(throttle)
            : throttle == 0f ? Coasting
            : 0f;
        var steerLimit = MathF.Atan2(Cornering * wheelbase, speed * speed) * Scalar.ToDegrees;

        var grounded = 0;
        foreach (var wheel in Wheels)
        {
            var tyre = wheel.Collider;
            var lever = body.Mass / Wheels.Length * tyre.Radius;
            var isSliding = isHandBrakeOn && !wheel.IsFront;
            tyre.MotorTorque = tyre.IsGrounded && !isSliding ? push * lever : 0f;
            tyre.BrakeTorque = (isSliding ? Braking / 2f : drag) * lever;
            tyre.SteerAngle = wheel.IsFront ? steering * MathF.Min(MaxSteerAngle, steerLimit) : 0f;
            tyre.SidewaysFriction.Stiffness = isSliding ? HandBrakeGrip : 1f;
            grounded += tyre.IsGrounded ? 1 : 0;
        }

        if (grounded > 0 && isBoosting && throttle > 0f)
            body.AddLocalForce(Vector3.Forward * (BoostAcceleration * reserve), Push.Acceleration);
    }

    private void RightItself()
    {
        secondsOverturned = Transform.Up.Y < 0.4f ? secondsOverturned + Clock.Step : 0f;
        if (secondsOverturned < SecondsUntilRighted)
            return;

        body.AngularVelocity = Vector3.Zero;
        Transform.SetPose(Transform.Position + Vector3.Up, Rotation.AboutY(Transform.Angles.Y));
    }

    /// <summary>The pitch climbs through three gears.</summary>
    private void Rev(SoundSource sound)
    {
        var gears = MathF.Abs(Speed) / BoostedTopSpeed * 3f;
        var wanted = 0.8f + 0.2f * MathF.Floor(gears) + 0.8f * (gears % 1f);
        sound.Pitch = Scalar.Lerp(sound.Pitch, wanted, 8f * Clock.Delta);
        sound.Muted = !IsEngineRunning;
    }
}
