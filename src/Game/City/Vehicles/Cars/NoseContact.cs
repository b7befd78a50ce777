namespace Game.City;

/// <summary>
/// The side on which the front half of a car presses against a wall or another vehicle. A nose held against a wall turns
/// no further into it, whatever the lock: the front tyres, turned into the wall, only pushed the nose on round against it
/// and scrubbed away the car's speed along it, until it stood nearly square on and W held it there.
/// </summary>
public sealed class NoseContact
{
    /// <summary>A contact normal that leans further from level than this sine is the ground or a roof, not a wall.</summary>
    private const float MostUpright = 0.7f;

    /// <summary>
    /// The sine of the angle off square, 10°, within which a wall is met nose on: the lock is then left free either way.
    /// </summary>
    private const float SquareOn = 0.17f;

    /// <summary>
    /// Seconds of game time that a touch holds the lock: a car pushed aside, or a wall scraped over its seams, loses touch
    /// for a step or two, and a lock let loose in them turns the nose back in.
    /// </summary>
    private const float Memory = 0.25f;

    private float touchedOnTheLeft = float.NegativeInfinity;
    private float touchedOnTheRight = float.NegativeInfinity;

    /// <summary>Takes note of where a collision presses on the car, whose body is <paramref name="body"/>.</summary>
    public void Note(Collision collision, Body body)
    {
        var layer = collision.SceneObject.Layer;
        if (!VehicleLayers.IsStatic(layer) && layer != VehicleLayers.Terrain && layer != VehicleLayers.BigDynamic)
            return;

        var (centre, forward, right) = (body.WorldCentreOfMass, body.Transform.Forward, body.Transform.Right);
        foreach (var contact in collision.Contacts)
        {
            var normal = contact.Normal;
            if (MathF.Abs(normal.Y) > MostUpright || Vector3.Dot(contact.Point - centre, forward) <= 0f)
                continue;

            // The normal points away from what is touched, so a wall on the right pushes the car to its left.
            var across = Vector3.Dot(normal, right);
            if (across < -SquareOn)
                touchedOnTheRight = Clock.Now;
            else if (across > SquareOn)
                touchedOnTheLeft = Clock.Now;
        }
    }

    /// <summary>
    /// The steering, from -1 to 1, less any share that would turn the nose further into what it presses against.
    /// </summary>
    public float HeldOff(float steer)
    {
        var intoTheRight = steer > 0f && Clock.Now - touchedOnTheRight < Memory;
        var intoTheLeft = steer < 0f && Clock.Now - touchedOnTheLeft < Memory;
        return intoTheRight || intoTheLeft ? 0f : steer;
    }
}
