namespace Content.Kit;

public enum RobotHead
{
    Visor,
    Dome,
    Crest,
    Cyclops,
    Horned,
    Wedge,
}

public enum RobotChest
{
    Bonnet,
    Barrel,
    Keel,
    Slab,
}

public enum RobotShoulders
{
    Block,
    Round,
    Spiked,
    Wheel,
    Swept,
}

public enum RobotBack
{
    Pack,
    Wings,
    Jets,
    Stacks,
    Cannon,
    Spoiler,
}

public enum RobotArms
{
    Fists,
    Guns,
    Claws,
    Shields,
}

public enum RobotLegs
{
    Greaves,
    Wheeled,
    Pistons,
    Pillars,
}

/// <summary>The parts and colours of a robot. <see cref="RobotBuilder"/> makes the model.</summary>
public sealed record RobotDesign(
    string Name,
    RobotHead Head,
    RobotChest Chest,
    RobotShoulders Shoulders,
    RobotBack Back,
    RobotArms Arms,
    RobotLegs Legs
)
{
    /// <summary>At 1 the robot is about as tall as a person.</summary>
    public float Scale { get; init; } = 2;

    /// <summary>The thickness of chest and limbs, from about 0.8 to 1.3.</summary>
    public float Bulk { get; init; } = 1;
    public Colour Armour { get; init; } = Paint.Ivory;
    public Colour Accent { get; init; } = Paint.Blue;
    public Colour Frame { get; init; } = Paint.Charcoal;
    public Colour Glow { get; init; } = Paint.Cyan;

    /// <summary>A badge, red and blue beacons, and a gun on each shoulder.</summary>
    public bool IsPolice { get; init; }

    /// <summary>How much further out than a person's each arm hangs.</summary>
    public float Spread => 0.3f * Bulk - 0.2f;
}
