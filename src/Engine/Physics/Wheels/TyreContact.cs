namespace Engine.Physics;

/// <summary>Where and how a wheel met the ground in the last step.</summary>
/// <param name="Load">Newtons that the suspension carried.</param>
/// <param name="ForwardSlip">Tread speed minus ground speed, as a share of the speed: positive when spinning, -1 when locked.</param>
/// <param name="SidewaysSlip">Speed to the right as a share of the speed.</param>
public readonly record struct TyreContact(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Forward,
    Vector3 Right,
    float Load,
    float ForwardSlip,
    float SidewaysSlip
);
