namespace Content.Kit;

/// <summary>How a piece of a vehicle is shown.</summary>
public enum PartRole
{
    /// <summary>An object of its own in every look: the body, a turret, a rotor, a leg.</summary>
    Solid,

    /// <summary>An object of its own on the detailed model, and otherwise merged into the body.</summary>
    Door,

    /// <summary>On the detailed model only, switched off at first.</summary>
    BrakeLight,

    /// <summary>On every model but the wreck, switched off at first.</summary>
    Beacon,
}

/// <summary>A piece of a vehicle, drawn in the vehicle's own space; it turns about its pivot. With no faces it marks a point.</summary>
public sealed record VehiclePart(string Name, Vector3 Pivot, PartRole Role, VehiclePart? Parent)
{
    /// <summary>White takes the vehicle's colour; see <see cref="Trim"/> for the rest.</summary>
    public MeshBuilder Shell { get; } = new();
    public MeshBuilder Glass { get; } = new();

    /// <summary>Used in place of the paintwork.</summary>
    public Material? Material { get; set; }
}
