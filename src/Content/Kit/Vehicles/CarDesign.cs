namespace Content.Kit;

public enum Lamps
{
    Square,
    Round,
    Slim,
}

/// <summary>The glazed part of a car. Distances are along z; the pillars divide the side windows, front to back.</summary>
public sealed record Cabin(
    float ScreenFoot,
    float ScreenTop,
    float RearTop,
    float RearFoot,
    float Roof,
    params float[] Pillars
)
{
    /// <summary>The roof's width as a share of the body's.</summary>
    public float RoofWidth { get; init; } = 0.74f;

    /// <summary>Panels in place of glass behind the doors.</summary>
    public bool Blind { get; init; }

    /// <summary>A windscreen and nothing more.</summary>
    public bool Open { get; init; }
}

/// <summary>A car, described by the line along the top of its lower body: (z, y) points from nose to tail.</summary>
public sealed record CarDesign(
    string Name,
    Colour Colour,
    float Width,
    Vector2[] Profile,
    Cabin Cabin,
    float FrontAxle,
    float RearAxle
)
{
    public float WheelRadius { get; init; } = 0.35f;
    public float WheelWidth { get; init; } = 0.26f;

    /// <summary>How far the wheels stand out beyond the flanks.</summary>
    public float Stance { get; init; } = 0.02f;

    /// <summary>The height of the underside.</summary>
    public float Sill { get; init; } = 0.22f;

    public Rim Rim { get; init; } = Rim.Hubcap;
    public Lamps Lamps { get; init; } = Lamps.Square;
    public Colour Bumpers { get; init; } = Trim.Plastic;
    public Colour RoofColour { get; init; } = Trim.Body;
    public Colour DoorColour { get; init; } = Trim.Body;

    /// <summary>A band along the flanks.</summary>
    public Colour? Band { get; init; }

    /// <summary>Twin stripes from nose to tail.</summary>
    public Colour? Stripes { get; init; }

    /// <summary>An open load bed behind the cabin.</summary>
    public bool HasBed { get; init; }
    public bool Repaintable { get; init; } = true;

    /// <summary>Adds whatever else sets this car apart; see <see cref="CarFittings"/>.</summary>
    public Action<CarBuilder>? Fittings { get; init; }

    public float Nose => Profile[0].X;
    public float Tail => Profile[^1].X;

    public VehicleModel Build() => new CarBuilder(this).Build();
}
