using System.Globalization;

namespace Game.RobotGame;

/// <summary>The bike's instruments.</summary>
public sealed class BikeUIClass
{
    public Picture tachometerNeedle = null!;

    /// <summary>The nitro's charge.</summary>
    public Picture barShiftGUI = null!;
    public Label speedText = null!;
    public Label GearText = null!;
}

/// <summary>The bike's camera, its instruments, and what its on-screen pedals and its keys do.</summary>
public sealed class BikeCamera : Component
{
    private const float RestPeriod = 2f;

    /// <summary>Room kept beyond the corners of the near plane, so that no wall beside the lens cuts into the view.</summary>
    private const float WallClearance = 0.1f;

    private static readonly string[] Numerals =
    [
        .. Enumerable.Range(0, 1000).Select(number => number.ToString(CultureInfo.InvariantCulture)),
    ];

    public Transform target = null!;

    /// <summary>Seconds that the view takes to swing behind the bike.</summary>
    public float smooth = 0.3f;
    public float distance = 5f;
    public float height = 1f;

    /// <summary>Degrees that it looks down.</summary>
    public float Angle = 20f;
    public List<Transform> cameraSwitchView = [];
    public BikeUIClass BikeUI = new();
    public LayerSet lineOfSightMask;

    [Required]
    public Picture health = null!;

    private float yVelocity;
    private float restTime;

    /// <summary>0 is the chase view; the fixed views follow.</summary>
    public int Switch { get; private set; }

    private BikeControl Bike => target.Require<BikeControl>();

    public void BikeAccelForward(float amount) => Bike.accelFwd = amount;

    public void BikeAccelBack(float amount) => Bike.accelBack = amount;

    public void BikeSteer(float amount) => Bike.steerAmount = amount;

    public void BikeHandBrake(bool on) => Bike.brake = on;

    public void BikeShift(bool on) => Bike.shift = on;

    public void CameraSwitch() => Switch = (Switch + 1) % (cameraSwitchView.Count + 1);

    public void PoliceLightSwitch() => target.Get<PoliceLights>()?.activeLight ^= true;

    public void RestBike()
    {
        if (restTime > 0f)
            return;

        var body = target.Require<Body>();
        body.AddForce(Vector3.Up * 500000f);
        body.TurnTo(Rotation.AboutY(target.Angles.Y));
        restTime = RestPeriod;
    }

    public void ShowBikeUI()
    {
        var (bike, gearbox) = (Bike, Bike.Gearbox);
        var isNeutral = bike.bikeSetting.automaticGear ? bike.speed <= 1f : gearbox.NeutralGear;
        (BikeUI.GearText.Text, BikeUI.GearText.Colour) =
            isNeutral ? ("N", Colour.White)
            : gearbox.currentGear == 0 ? ("R", Colour.Red)
            : (Numerals[gearbox.currentGear], Colour.Green);
        BikeUI.speedText.Text = Numerals[Math.Min((int)bike.speed, Numerals.Length - 1)];

        var needle = Scalar.Clamp(gearbox.motorRPM / 20f - 175f, -180f, 90f);
        BikeUI.tachometerNeedle.Transform.LocalRotation = Rotation.AboutZ(-needle);
        BikeUI.barShiftGUI.Transform.LocalScale = new(bike.powerShift / 100f, 1f, 1f);
    }

    protected override void OnEnable()
    {
        if (target == null)
            return;
        Transform.Rotation = Rotation.Euler(Angle, target.Angles.Y, 0f);
        Require<Camera>().Followed = target;
    }

    protected override void OnFrame()
    {
        if (target == null)
            return;

        target.Get<PlayerHealthBike>()?.EaseBar(health);
        Require<Camera>().FieldOfView = Scalar.Clamp(Bike.speed / 10f + 60f, 60f, 90f);
        ReadKeys();
        restTime = Scalar.MoveTowards(restTime, 0f, Clock.Delta);
    }

    protected override void OnLateFrame()
    {
        if (target == null || Bike.crash)
            return;

        if (Switch == 0)
        {
            Chase();
            return;
        }
        var view = cameraSwitchView[Switch - 1];
        Transform.SetPose(view.Position, Rotation.Lerp(Transform.Rotation, view.Rotation, 5f * Clock.Delta));
    }

    /// <summary>
    /// How far the corners of the near plane stand from the eye. A wide view at speed spreads them well out to the sides,
    /// where a ray straight back would never see the wall that they pass into.
    /// </summary>
    private float LensReach()
    {
        var lens = Require<Camera>();
        return Vector3.Distance(lens.Transform.Position, lens.ViewportToWorld(new Vector3(0f, 0f, lens.NearClip)));
    }

    private void ReadKeys()
    {
        if (Keyboard.WentDown(Key.G))
            RestBike();
        if (Keyboard.WentDown(Key.R))
            Stage.Load(Stage.Active.Name);
        if (Keyboard.WentDown(Key.E))
            PoliceLightSwitch();
        if (Keyboard.WentDown(Key.C))
            CameraSwitch();
    }

    private void Chase()
    {
        var heading = Scalar.SmoothDampAngle(Transform.Angles.Y, target.Angles.Y, ref yVelocity, smooth);
        var rotation = Rotation.Euler(Angle, heading, 0f);
        var (pivot, back) = (target.Position + Vector3.Up * height, rotation * Vector3.Back);
        var reach = Space.CastSphere(
            pivot,
            LensReach() + WallClearance,
            back,
            out var hit,
            distance,
            lineOfSightMask,
            false
        )
            ? hit.Distance
            : distance;
        Transform.SetPose(pivot + back * reach, rotation);
    }
}
