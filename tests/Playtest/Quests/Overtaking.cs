/*
 * Picks a place across the road and a top speed for a car that follows a path of points. Look must
 * get the index of a point that has another after it; it recalculates on every fourth call,
 * starting with the first, and Shift and SpeedLimit keep their values in between. Locate turns
 * world positions into distances along and across the path, from which both results are worked
 * out.
 */
namespace Playtest.Quests;

/// <summary>A driver's eye for other vehicles: where across the road to be, and how fast he dare go.</summary>
internal sealed class Overtaking(DrivableVehicle car, List<Vector3> line)
{
    private const float Room = 2.6f;
    private const float CarLength = 6f;
    private const float Braking = 9f;
    private const float Creep = 4f;
    private const float ClearSeconds = 2.5f;
    private const float Kerb = StreetGrid.RoadHalfWidth - 1.2f;

    private static readonly float[] Shifts = [0f, -1f, 1f, -2f, 2f, -3f, 3f, -4f, 4f, -5f, 5f, -6f, -7f];

    private readonly List<(float Ahead, float Across, float Speed)> others = [];
    private int frame;

    /// <summary>Metres to the right of the line.</summary>
    public float Shift { get; private set; }

    /// <summary>Metres a second.</summary>
    public float SpeedLimit { get; private set; }

    public void Look(int leg)
    {
        if (frame++ % 4 != 0)
            return;

        var own = Locate(car, leg) ?? default;
        others.Clear();
        // Off the road or in the air the list stays empty, which lifts the speed limit and brings
        // Shift back to 0.
        var isOnRoad = CityScenery.Shared.Roads.DistanceTo(car.Transform.Position) < StreetGrid.HalfWidth;
        foreach (var other in isOnRoad && car.OnGround ? Stage.FindAll<DrivableVehicle>() : [])
        {
            if (other != car && Locate(other, leg) is { } place && place.Ahead - own.Ahead is > -CarLength and < 110f)
                others.Add(place with { Ahead = place.Ahead - own.Ahead });
        }

        var speed = MathF.Max(own.Speed, 10f);
        // Seconds until the car reaches the first vehicle in that place, capped at ClearSeconds,
        // less a cost for leaving the line and for changing place. At 20 m/s, 20 m behind a car
        // doing 10, staying at 0 scores 2; a free place at -3 scores 2.5 - 0.12 - 0.09 = 2.29 and
        // wins.
        float Worth(float shift) =>
            others
                .Where(other => IsInTheWay(other.Ahead, other.Across, own.Across, shift))
                .Select(other => other.Ahead / MathF.Max(speed - other.Speed, 2f))
                .Append(ClearSeconds)
                .Min()
            - 0.04f * MathF.Abs(shift)
            - 0.03f * MathF.Abs(shift - Shift);

        var right = Vector3.Cross(Vector3.Up, (line[leg + 1] - line[leg]).Flat.Normalised);
        var onLine = car.Transform.Position - right * own.Across;
        // Place 0 is kept even beyond the kerb, because MaxBy throws on an empty sequence of
        // floats.
        Shift = Shifts
            .Where(shift => shift == 0f || CityScenery.Shared.Roads.DistanceTo(onLine + right * shift) < Kerb)
            .MaxBy(Worth);
        // Vehicles less than 0.8 s ahead count by where the car is now, further ones by where it
        // is heading. A standing one 29 m ahead allows sqrt(16 + 18 * 20) = 19.4 m/s.
        SpeedLimit = others
            .Where(other =>
                other.Ahead > 2f
                && MathF.Abs(other.Across - (other.Ahead < speed * 0.8f ? own.Across : Shift)) < Room - 0.4f
            )
            .Select(other =>
                MathF.Max(other.Speed, 0f)
                + MathF.Sqrt(Creep * Creep + 2f * Braking * MathF.Max(other.Ahead - CarLength - 3f, 0f))
            )
            .Append(float.MaxValue)
            .Min();
    }

    /// <summary>A vehicle alongside also bars every place beyond it.</summary>
    private static bool IsInTheWay(float ahead, float across, float from, float to) =>
        MathF.Abs(across - to) < Room
        || (ahead < 2f * CarLength && MathF.Abs(across - from) > 1f && (across - from) * (to - across) > 0f);

    private (float Ahead, float Across, float Speed)? Locate(DrivableVehicle vehicle, int firstLeg)
    {
        var before = 0f;
        for (var leg = firstLeg; leg + 1 < line.Count && leg < firstLeg + 3; leg++)
        {
            var (stretch, offset) = ((line[leg + 1] - line[leg]).Flat, vehicle.Transform.Position - line[leg]);
            var onward = stretch.Normalised;
            var (along, across) = (Vector3.Dot(offset, onward), Vector3.Dot(offset, Vector3.Cross(Vector3.Up, onward)));
            // The car itself is measured against the first stretch however far off it is; oncoming
            // vehicles get a negative speed.
            if (vehicle == car || (MathF.Abs(across) < 10f && along > -10f && along < stretch.Length() + 3f))
                return (before + along, across, Vector3.Dot(vehicle.MainRigidbody.Velocity, onward));
            before += stretch.Length();
        }
        return null;
    }
}
