namespace Playtest.Hero;

/// <summary>Sprinting along a street close by its shop fronts.</summary>
public static class ShopFrontSprintPlaytests
{
    /// <summary>The shops' front, which faces south, and the stretch of pavement before it clear of doors and corners.</summary>
    private const float FrontZ = 51f;

    private const float WestEnd = 388f;
    private const float EastEnd = 406f;

    /// <summary>Seconds of game time that each run lasts.</summary>
    private const float Run = 1.5f;

    /// <summary>Metres by which he may come nearer the front than the view's line takes him: a passer-by's bump.</summary>
    private const float Slack = 0.25f;

    /// <summary>Degrees between his facing and the view: pressed along the front, it turns him in by a degree or so.</summary>
    private const float FacingSlack = 2f;

    /// <summary>Which hand the front is on, metres off it, and degrees by which the view is turned in towards it.</summary>
    private static readonly (string Side, float Gap, float Angle)[] Runs =
    [
        .. from side in new[] { "left", "right" }
        from gap in new[] { 0.5f, 1f, 1.5f }
        from angle in new[] { 0f, 5f, 10f }
        select (side, gap, angle),
    ];

    /// <summary>
    /// W and Shift along the pavement, a step or so off the shop fronts, with the view along the street or turned a
    /// little in towards them. A stranger found himself pressed against a shop front: neither the view nor his facing
    /// may turn towards the front by itself, and he comes no nearer it than the line of the view takes him.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SprintingBesideShopFrontsGoesWhereTheViewPoints(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Hero.Immortal = true;
        var view = CameraManager.Instance.MirelCamera.Transform;
        foreach (var (side, gap, angle) in Runs)
        {
            // The front is at his left as he runs east, at his right as he runs west; in towards it is left or right.
            var (heading, inwards) = side == "left" ? (90f, -1f) : (270f, 1f);
            var start = new Vector3(side == "left" ? WestEnd : EastEnd, CityPlan.PavementLevel, FrontZ - gap);
            var run = $"{gap} m off the front at his {side}, the view {angle}° in towards it";
            pilot.PlaceHero(new(start, heading));
            pilot.Wait(0.6f);
            pilot.LookAlong(heading + inwards * angle);
            pilot.Wait(0.3f);

            var (held, from) = (view.Angles.Y, pilot.HeroPlace);
            var slope = MathF.Tan(MathF.Abs(Scalar.DeltaAngle(heading, held)) * Scalar.ToRadians);
            var worst = float.MinValue;
            pilot.Down(Key.W);
            pilot.Down(Key.LeftShift);
            for (var end = Clock.Now + Run; Clock.Now < end; )
            {
                pilot.Frames();
                var along = MathF.Abs(pilot.HeroPlace.X - from.X);
                var aimed = MathF.Min(from.Z + along * slope, FrontZ);
                worst = MathF.Max(worst, pilot.HeroPlace.Z - aimed);
                pilot.CheckBetween(-1f, 1f, Scalar.DeltaAngle(held, view.Angles.Y), $"degrees the view turned, {run}");
            }
            pilot.Up(Key.W);
            pilot.Up(Key.LeftShift);

            pilot.CheckBetween(
                8f,
                EastEnd - WestEnd,
                MathF.Abs(pilot.HeroPlace.X - from.X),
                $"metres run along the street, {run}"
            );
            pilot.CheckBetween(
                -FacingSlack,
                FacingSlack,
                Scalar.DeltaAngle(held, pilot.Hero.Transform.Angles.Y),
                $"degrees between his facing and the view, {run}"
            );
            pilot.CheckBetween(float.MinValue, Slack, worst, $"metres nearer the front than the view took him, {run}");
            pilot.Check(!pilot.Motion.IsWallClimbing, $"he runs, not climbs, {run}");
            pilot.Wait(0.4f);
        }
    }
}
