namespace Content.OpenWorld;

/// <param name="TopSpeed">Kilometres per hour.</param>
/// <param name="Pull">Metres per second squared at full throttle.</param>
internal sealed record Handling(float Mass, float TopSpeed, float Pull, float Health, Motor? Motor = null);

/// <summary>An engine's two voices. It changes between them with every gear, which is what makes a shift heard.</summary>
internal sealed record Motor(string Name, SoundClip Even, SoundClip Strained)
{
    public static readonly Motor Family = new("Family", Sounds.Motors.Car, Sounds.Motors.CarStrained);
    public static readonly Motor Sports = new("Sports", Sounds.Motors.SportsCar, Sounds.Motors.SportsCarStrained);
    public static readonly Motor Diesel = new("Diesel", Sounds.Motors.Truck, Sounds.Motors.TruckStrained);
    public static readonly Motor Twin = new("Twin", Sounds.Motors.Motorbike, Sounds.Motors.MotorbikeStrained);

    private SoundClip[] Gears => [Even, Even, Strained, Even, Strained, Even, Strained];

    public void Fit(DrivableVehicle vehicle) =>
        vehicle.SoundsPrefab = Template
            .Named($"{Name} engine", root =>
                root.Add(new VehicleSound { EngineSounds = Gears, GearShiftSound = Sounds.Motors.GearShift })
            )
            .Require<VehicleSound>();

    public void Fit(CarSpecific model)
    {
        model.EngineSounds = Gears;
        model.BrakeSound = Sounds.Traffic.SkidLoop;
        model.PitchOffset = 0.3f;
    }
}
