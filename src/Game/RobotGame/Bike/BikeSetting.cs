namespace Game.RobotGame;

/// <summary>A bike's tuning. Speeds are in the speedometer's units, 2.7 to a metre per second.</summary>
public sealed class BikeSetting
{
    public HitGround[] hitGround = [];

    /// <summary>The model that leans and rears.</summary>
    public Transform MainBody = null!;
    public Transform bikeSteer = null!;

    /// <summary>Degrees, and degrees per second.</summary>
    public float maxWheelie = 40f;
    public float speedWheelie = 30f;

    /// <summary>What the hand brake divides the rear wheel's grip by, in the end.</summary>
    public float slipBrake = 3f;
    public float springs = 35000f;
    public float dampers = 4000f;
    public float bikePower = 120f;

    /// <summary>The power while nitro burns.</summary>
    public float shiftPower = 150f;
    public float brakePower = 8000f;
    public Vector3 shiftCentre = new(0f, -0.6f, 0f);
    public float maxSteerAngle = 30f;

    /// <summary>Degrees of lean for each degree of steering.</summary>
    public float maxTurn = 1.5f;
    public float shiftDownRPM = 1500f;
    public float shiftUpRPM = 4000f;
    public float idleRPM = 700f;
    public float stiffness = 1f;
    public bool automaticGear = true;

    /// <summary>Ratios; the first is reverse.</summary>
    public float[] gears = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];
    public float LimitBackwardSpeed = 60f;
    public float LimitForwardSpeed = 220f;
}

/// <summary>How tyres look and sound on the ground that carries a tag.</summary>
public sealed class HitGround
{
    public string tag = "street";

    /// <summary>Soft ground raises dust whenever the bike is under way.</summary>
    public bool grounded;
    public SoundClip? brakeSound;
    public SoundClip? groundSound;
    public Colour brakeColor = Colour.White;
}

public sealed class BikeWheels
{
    public ConnectWheel wheels = new();
    public WheelSetting setting = new();
}

/// <summary>The wheel models, which spin, and the axles that carry them up and down.</summary>
public sealed class ConnectWheel
{
    public Transform wheelFront = null!;
    public Transform wheelBack = null!;
    public Transform AxleFront = null!;
    public Transform AxleBack = null!;
}

public sealed class WheelSetting
{
    public float Radius = 0.3f;
    public float Weight = 1000f;

    /// <summary>The suspension's travel.</summary>
    public float Distance = 0.2f;
}

public sealed class BikeParticles
{
    public ParticleEmitter brakeParticleTemplate = null!;

    /// <summary>The nitro's flames.</summary>
    public ParticleEmitter shiftParticle1 = null!;
    public ParticleEmitter shiftParticle2 = null!;
}
