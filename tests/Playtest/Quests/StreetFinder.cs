/*
 * Plans a driving route as a list of lane points, treating each street as two one-way lanes.
 * Through picks the lane the vehicle is on, then takes the goals in order, calling Search whenever
 * the next goal isn't ahead on the current lane. The lane reached for one goal is where the search
 * for the next begins.
 */
namespace Playtest.Quests;

/// <summary>Finds a way along the right-hand lanes, without turning round.</summary>
public static class StreetFinder
{
    private const float Lane = 2f;

    private static readonly Way[] Ways =
    [
        .. CityPlan.Grid.Streets.SelectMany(street =>
            new Way[] { new(street.From, street.To), new(street.To, street.From) }
        ),
    ];

    /// <summary>The corners of the way from a vehicle past each of the goals.</summary>
    /// <param name="eitherSide">The goals may be passed on the far side of their streets.</param>
    public static List<Vector3> Through(Transform vehicle, IEnumerable<Vector3> goals, bool eitherSide = false)
    {
        // Heading counts as well as distance: with unit directions, facing along a lane takes 12 m
        // off and facing against it adds 12 m, so a vehicle 4 m over in the oncoming lane still
        // gets the lane it faces.
        var way = Ways.MinBy(way =>
            way.DistanceTo(vehicle.Position) - 12f * Vector3.Dot(way.Direction, vehicle.Forward)
        )!;
        List<Vector3> corners = [way.Beside(vehicle.Position)];
        foreach (var goal in goals)
        {
            var nearest = Ways.MinBy(way => way.DistanceTo(goal))!;
            bool Passes(Way way) => way == nearest || (eitherSide && way == new Way(nearest.To, nearest.From));

            if (!Passes(way) || Vector3.Dot(goal - corners[^1], way.Direction) < 0f)
            {
                foreach (var next in Search(way, Passes))
                {
                    // End already holds this lane's offset, so adding the next lane's gives the
                    // point where the two cross: from +Z into +X, (2, 0, -2) from the crossing's
                    // middle.
                    if (next.Direction != way.Direction)
                        corners.Add(way.End + next.Right * Lane);
                    way = next;
                }
            }
            corners.Add(way.Beside(goal));
        }
        return corners;
    }

    private static Way[] Search(Way from, Func<Way, bool> isGoal)
    {
        const float MetresLostInATurn = 60f;
        var (open, closed) = (new PriorityQueue<Way[], float>([([from], 0f)]), new HashSet<Way>());
        while (open.TryDequeue(out var path, out var length))
        {
            var last = path[^1];
            // Tested before the closed set, so that a goal behind the vehicle can be reached by
            // going round the block back to the starting way.
            if (path.Length > 1 && isGoal(last))
                return path[1..];
            if (!closed.Add(last))
                continue;
            // Leaves out the way straight back, which would be a U-turn.
            foreach (var next in Ways.Where(next => next.From == last.To && next.To != last.From))
                open.Enqueue(
                    [.. path, next],
                    length
                        + Vector3.Distance(next.Start, next.End)
                        + (next.Direction == last.Direction ? 0f : MetresLostInATurn)
                );
        }
        throw new PlaytestFailure("No street leads there.");
    }

    private sealed record Way(Crossing From, Crossing To)
    {
        public Vector3 Direction => new(To.Column - From.Column, 0f, To.Row - From.Row);
        public Vector3 Right => new(Direction.Z, 0f, -Direction.X);
        public Vector3 Start => CityPlan.Grid.PositionOf(From) + Right * Lane;
        public Vector3 End => CityPlan.Grid.PositionOf(To) + Right * Lane;

        /// <summary>
        /// For a street along an axis, this is the nearest point on the lane, held between its
        /// ends.
        /// </summary>
        public Vector3 Beside(Vector3 point) => Vector3.Clamp(point, Vector3.Min(Start, End), Vector3.Max(Start, End));

        public float DistanceTo(Vector3 point) => (Beside(point) - point).Flat.Length();
    }
}
