using Playtest.Traffic;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>How people move, seen from the side.</summary>
public static class StridePlaytests
{
    /// <summary>Of the way that the body travels, the share that the foot on the ground may drag along.</summary>
    /// <remarks>Judged from touch-down to lift-off, a foot that stays put still seems to move by a few centimetres as it rolls.</remarks>
    internal const float MostSlide = 0.12f;

    /// <summary>A runner's feet are down for a smaller part of each stride, so less of their roll is counted.</summary>
    private const float MostSlideInARun = 0.09f;

    private const int StripFrames = 8;

    /// <summary>Metres above the ground within which the toes are down.</summary>
    private const float Sole = 0.04f;

    [Playtest]
    public static void APasserByPlantsHisFeet(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var walker = WalkerOnHisWay(pilot, "someone walks by, the taller or shorter the better", farther: 15f, found =>
            found.MaxBy(one => MathF.Abs(one.CurrentControlledNpc!.RootModel.Transform.LocalScale.Y - 1f))
        );

        // The hero stands off to one side, a little ahead, and looks across the walker's way.
        var npc = walker.CurrentControlledNpc!;
        var spot = npc.Transform.Position + npc.Transform.Forward * 2.5f + npc.Transform.Right * 6f;
        pilot.PlaceHero(new(spot, npc.Transform.Angles.Y - 90f));
        pilot.Wait(0.3f);

        pilot.CheckBetween(0.5f, 2.5f, Pace(pilot, npc, 1f));
        pilot.CheckBetween(0f, MostSlide, FootSlide(pilot, npc, seconds: 2.4f, strip: "stride-walk"));
    }

    [Playtest]
    public static void AFrightenedRunnerPlantsHisFeet(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Arm(WeaponNameList.Pistol);
        // The smallest, whose stride is the shortest.
        var small = PeopleTemplates.Of(Kinds.Civilian, Kinds.Civilian.Looks.MinBy(look => look.Scale)!);
        var (victim, runner) = (Person(Kinds.Civilian, 6f), Place(small, 5f, right: 4f));
        pilot.AimAt(victim.Chest());
        pilot.FireOnce();
        pilot.Up(Key.MouseRight);
        pilot.WaitUntil("he runs", () => runner.Pace > 4f, seconds: 3);

        pilot.CheckBetween(
            0f,
            MostSlideInARun,
            FootSlide(pilot, runner.BaseNPC, seconds: 1.5f, strip: "stride-flight")
        );
    }

    [Playtest]
    public static void ARobotTwiceAsTallCoversTwiceTheGround(Pilot pilot)
    {
        var robot = RunningAtTheHero(pilot, PeopleTemplates.Robot, 40f, pace: 4f, seconds: 3f);
        var model = robot.BaseNPC.RootModel.Transform;
        pilot.CheckBetween(0f, MostSlide, FootSlide(pilot, robot.Transform, model, 1.5f, "stride-robot"));
    }

    [Playtest]
    public static void NobodyIsSeenInTheRestPose(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var (stiff, seen) = (new HashSet<string>(), new HashSet<Animator>());
        Spot[] places =
        [
            Places.HeroStart,
            Places.PoliceStation,
            Places.Chinatown,
            Places.EastBeach,
            CityPlan.Grid.Along(new(4, 5), new(4, 6), 0.2f, right: 3.9f),
        ];
        foreach (var place in places)
        {
            pilot.PlaceHero(place);
            for (var look = 0; look < 60; look++)
            {
                pilot.Wait(0.25f);
                foreach (var animator in Stage.FindAll<Animator>())
                {
                    if (animator.Skeleton() is not { } skeleton)
                        continue;
                    seen.Add(animator);
                    if (IsAtRest(skeleton))
                        stiff.Add(animator.SceneObject.Name);
                }
            }
        }
        pilot.Check(seen.Count > 100, $"{seen.Count} figures seen");
        pilot.Check(stiff.Count == 0, "at rest: " + string.Join(", ", stiff));
    }

    private static float Pace(Pilot pilot, BaseNPC npc, float seconds)
    {
        var start = npc.Transform.Position;
        pilot.Wait(seconds);
        return (npc.Transform.Position - start).Flat.Length() / seconds;
    }

    /// <summary>How far the foot that bears the weight moves, for each metre that the body travels.</summary>
    /// <remarks>
    /// The body moves at each physics step and the clip at each frame, so a planted foot shivers by a few centimetres
    /// from frame to frame until drawing smooths the body; each footfall is therefore judged from its start to its end.
    /// The toes bear the weight while they are the lower ones and on the ground.
    /// </remarks>
    private static float FootSlide(Pilot pilot, BaseNPC npc, float seconds, string strip) =>
        FootSlide(pilot, npc.Transform, npc.RootModel.Transform, seconds, strip);

    /// <param name="body">What travels.</param>
    /// <param name="model">The figure on the body.</param>
    /// <param name="strip">Names the shots of a strip of its frames; none are taken without it.</param>
    internal static float FootSlide(Pilot pilot, Transform body, Transform model, float seconds, string? strip = null)
    {
        Transform[] toes = [model.FindDeep("toe.L")!, model.FindDeep("toe.R")!];
        var frames = (int)(seconds / Pilot.FrameSeconds);
        var shotEvery = frames / StripFrames;

        var (slide, travel) = (0f, 0f);
        var (last, planted, footing) = (body.Position, -1, Vector3.Zero);
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.Frames();
            if (strip != null && frame % shotEvery == 0 && frame / shotEvery < StripFrames)
                pilot.Shot($"{strip}-{frame / shotEvery + 1}");

            travel += (body.Position - last).Flat.Length();
            last = body.Position;

            var lower = toes[0].Position.Y <= toes[1].Position.Y ? 0 : 1;
            var down = toes[lower].Position.Y - body.Position.Y < Sole ? lower : -1;
            if (down == planted)
                continue;
            if (planted >= 0)
                slide += (toes[planted].Position - footing).Flat.Length();
            (planted, footing) = (down, down >= 0 ? toes[down].Position : Vector3.Zero);
        }

        pilot.Check(travel > 1f, $"he travels {travel:0.00} m");
        return slide / travel;
    }
}
