using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The view of a hero who walks round the blocks by the start, along the kerb side of the pavement.</summary>
public static class TownWalk
{
    /// <summary>Metres out from the edge of a block's land: by the trees, lamps and signals at the kerb.</summary>
    private const float OutFromTheLot = 2.5f;

    /// <summary>Metres from the lens within which a lamp post crosses the picture from top to bottom.</summary>
    private const float PostBesideTheLens = 1.5f;

    /// <summary>
    /// Round the two blocks nearest the start, a picture a second: the view stays behind him, off his head and out of
    /// what he passes.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void RoundTwoBlocksTheViewStaysBehindHim(Pilot pilot)
    {
        pilot.StartInCity();
        var blocks = CityPlan
            .Grid.Blocks.OrderBy(block =>
                Vector2.Distance(CityPlan.Grid.LotOf(block).Centre, Places.HeroStart.Position.XZ)
            )
            .Take(2);
        var (shots, nearest, steepest) = (0, float.PositiveInfinity, 0f);
        var (besideTheLens, solidBeside) = (0, 0);
        var posts = Stage.FindAllTagged("CameraTransparent").Select(post => post.Require<MeshView>()).ToList();
        foreach (var block in blocks)
        {
            var lot = CityPlan.Grid.LotOf(block).Grown(OutFromTheLot);
            Vector3[] corners =
            [
                new(lot.X, CityPlan.PavementLevel, lot.Y),
                new(lot.X, CityPlan.PavementLevel, lot.Max.Y),
                new(lot.Max.X, CityPlan.PavementLevel, lot.Max.Y),
                new(lot.Max.X, CityPlan.PavementLevel, lot.Y),
            ];
            pilot.PlaceHero(new(corners[0], Heading(corners[1] - corners[0])));
            pilot.Wait(1.2f);
            for (var side = 0; side < corners.Length; side++)
            {
                var end = corners[(side + 1) % corners.Length];
                pilot.LookAlong(Heading(end - pilot.HeroPlace));
                pilot.Down(Key.W);
                var setOff = Clock.Now;
                while ((end - pilot.HeroPlace).Flat.Length() > 1.5f)
                {
                    pilot.Check(Clock.Now - setOff < 40f, $"he has walked to {end}, and is at {pilot.HeroPlace}");
                    // Put off his way by a passer-by, he is aimed at the corner again.
                    var way = Heading(end - pilot.HeroPlace);
                    if (MathF.Abs(Scalar.DeltaAngle(way, pilot.Hero.Transform.Angles.Y)) > 15f)
                        pilot.LookAlong(way);
                    pilot.Frames();
                    if (Clock.Now >= shots)
                        pilot.Shot($"walk-{shots++:D3}");
                    nearest = MathF.Min(nearest, Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()));
                    steepest = MathF.Max(steepest, Pitch);
                    pilot.Check(
                        !Space.CheckSphere(Eye.Position, 0.05f, GameLayers.Scenery, triggers: false),
                        $"the view at {Eye.Position} is out of the scenery"
                    );
                    foreach (var post in posts)
                    {
                        if ((post.Transform.Position - Eye.Position).Flat.Length() > PostBesideTheLens)
                            continue;
                        besideTheLens++;
                        solidBeside += post.Material.ThinsNearEye ? 0 : 1;
                    }
                }
                pilot.Up(Key.W);
            }
        }
        pilot.Check(nearest > 1.5f, $"the view stood back from him, at least {nearest:F2} m");
        pilot.Check(steepest < 20f, $"the view looked down {steepest:F0}° at the steepest");
        pilot.Check(besideTheLens > 0, "he passed lamp posts close by the lens");
        pilot.CheckEqual(0, solidBeside, $"frames of the {besideTheLens} with a post beside the lens, drawn whole");
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
}
