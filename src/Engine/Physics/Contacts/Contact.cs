namespace Engine.Physics;

/// <summary>One point of a collision.</summary>
/// <param name="Normal">Towards the receiver.</param>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Collider Own, Collider Other);
