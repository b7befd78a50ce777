using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;
using static Playtest.Quests.Travelling;

namespace Playtest.Quests;

/// <summary>
/// Does whatever a quest asks. Against the clock and over ramps the pilot makes his own way; otherwise he is put down
/// near each goal.
/// </summary>
public sealed class QuestSolver(Pilot pilot, Qwest quest)
{
    /// <summary>Metres beyond which he looks for a car.</summary>
    private const float TooFarToRun = 120f;

    /// <summary>Metres of the longest hop that he takes a car in when he is put down near a goal.</summary>
    private const float Hop = 70f;

    private static readonly LayerSet Cover = GameLayers.Scenery | LayerSet.Of(GameLayers.BigDynamic);

    private BaseTask task = null!;

    /// <summary>The vehicle that he has left at a drop-off.</summary>
    public DrivableVehicle? Delivered { get; private set; }

    public static HumanoidStatusNPC? Nearest(Pilot pilot, Func<HumanoidStatusNPC, bool> fits) =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => !person.IsDead && fits(person))
            .MinBy(person => Vector3.Distance(person.Transform.Position, pilot.HeroPlace));

    public static DrivableVehicle? NearestVehicle(Pilot pilot, Func<DrivableVehicle, bool> fits) =>
        Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => fits(vehicle) && vehicle.IsAbleToEnter() && vehicle.DummyDriver == null)
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, pilot.HeroPlace));

    public void DoTask()
    {
        task = quest.GetCurrentTask()!;
        switch (task)
        {
            case ReachPointTask reach:
                Reach(reach.PointPosition);
                break;
            case StealAVehicleTask steal:
                Steal(steal);
                break;
            case DriveToPointTask drive:
                Drive(drive);
                break;
            case LeaveACarAtPointTask:
                Delivered = Ride;
                pilot.Alight();
                break;
            case CollectItemsTask collect:
                while (!IsDone())
                    Loot(pilot, collect.TargetFaction);
                break;
            case MassacreTask:
                TrafficManager.Instance.MaxCountPedestrians = 10;
                Shoot();
                TrafficManager.Instance.MaxCountPedestrians = 0;
                break;
        }
        pilot.Await($"\"{task.TaskText}\" is done", IsDone);
        pilot.Check(
            task.NextTask is null ? ShowsReward : quest.IsActive && quest.GetCurrentTask() == task.NextTask,
            $"{quest.Name} goes on from \"{task.TaskText}\""
        );
    }

    /// <summary>Fells a member of the faction and takes what he drops.</summary>
    public static void Loot(Pilot pilot, Faction faction)
    {
        pilot.Await($"one of the {faction} is about", () =>
            Nearest(pilot, person => person.Faction == faction) != null
        );
        Nearest(pilot, person => person.Faction == faction)!.Die(pilot.Hero);
        pilot.WaitUntil("he drops something", () => Stage.Find<QuestPickUp>() != null);
        var item = pilot.Find<QuestPickUp>();
        pilot.RunTo(item.Transform.Position with { Y = pilot.HeroPlace.Y }, () => !item.IsActive, seconds: 30f);
    }

    private static bool IsCar(DrivableVehicle vehicle) => vehicle.GetVehicleType() == VehicleType.Car;

    private bool IsDone() => !quest.IsActive || quest.GetCurrentTask() != task;

    private void Reach(Vector3 point)
    {
        if (!quest.IsTimeQwest)
            pilot.Visit(point);
        else if (point.Y > CityPlan.PavementLevel + 5f)
            pilot.RopeTo(point, IsDone);
        else
        {
            if (Ride == null && Vector3.Distance(pilot.HeroPlace, point) > TooFarToRun)
                pilot.Board(NearestVehicle(pilot, IsCar)!);
            if (Ride is { } car && Vector3.Distance(car.Transform.Position, point) > TooFarToRun)
            {
                var line = StreetFinder.Through(car.Transform, [point], eitherSide: true);
                pilot.DriveAlong(line, () => Vector3.Distance(car.Transform.Position, line[^1]) < 8f, stopsAtEnd: true);
            }
            pilot.Alight();
            pilot.RunTo(point, IsDone);
        }
    }

    private void Steal(StealAVehicleTask steal)
    {
        if (!quest.IsTimeQwest)
        {
            var parked = Stage
                .FindAll<ObjectRespawner>(includeInactive: true)
                .Where(point =>
                    point.ObjectPrefab.Get<DrivableVehicle>() is { } vehicle && steal.CheckCondition(vehicle)
                );
            if (NearestVehicle(pilot, steal.CheckCondition) == null)
                pilot.Visit(parked.First().Transform.ToWorldPoint(Vector3.Left * 3f));
            pilot.PlaceHero(new(NearestVehicle(pilot, steal.CheckCondition)!.GetExitPosition(true)));
        }
        pilot.Board(NearestVehicle(pilot, steal.CheckCondition)!);
    }

    private void Drive(DriveToPointTask drive)
    {
        var car = Ride!;
        var ahead = quest
            .TasksList.SkipWhile(other => other != task)
            .TakeWhile(other => other is DriveToPointTask)
            .Cast<DriveToPointTask>()
            .ToList();
        if (Array.Find(Places.Jumps, jump => jump.Landing == ahead[^1].PointPosition) is { } jump)
            Leap(jump);
        else if (quest.IsTimeQwest)
        {
            var line = StreetFinder.Through(car.Transform, ahead.Select(other => other.PointPosition));
            pilot.DriveAlong(line, IsDone, stopsAtEnd: ahead[^1].NextTask != null);
        }
        else
            Carry(new(drive.PointPosition with { Y = CityPlan.PavementLevel }));
    }

    private void Leap(Jump jump)
    {
        var approach = jump.Start.Offset(0f, 0f, -17f);
        if (task.PrevTask is not StealAVehicleTask)
            pilot.DriveAlong([approach, jump.Landing], IsDone, topSpeed: 27f, seconds: 10f);
        else if (quest.IsTimeQwest)
            // The car stands at the kerb facing away from the lanes, so the drive begins with a turn about in the street
            // and ends with a right angle into the lane a few lengths short of the start's ring. Taken at walking pace
            // both keep to the tarmac; at town pace, faster than the drive's own top speed, the first swept over the
            // pavement through a skater and the gate's post, and the second over a hydrant, off which the cut nose
            // slid the car past the ring.
            pilot.DriveAlong(
                [Ride!.Transform.Position, approach with { Z = Ride.Transform.Position.Z }, approach, jump.Landing],
                IsDone,
                topSpeed: 8f,
                seconds: 20f,
                cornerSpeed: 4f
            );
        else
            Carry(jump.Start);
    }

    /// <summary>
    /// Takes the car there in hops, each no longer than <see cref="Hop"/>, and each once the live sectors have come round
    /// the view. A car that stands outside them when it looks about is put away, with him in it, so one jump across two
    /// sectors, where no drive could take it, lost him his car whenever that look fell before the sectors followed.
    /// </summary>
    private void Carry(Spot to)
    {
        pilot.Await("he is seated", () => !PlayerManager.Instance.IsGettingInOrOut);
        var vehicle = Ride ?? throw new PlaytestFailure("He is not at the wheel of a car to take there.");
        var (from, goal) = (vehicle.Transform.Position, to.Offset(0f, 0.1f, 0f));
        var hops = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from.Flat, goal.Flat) / Hop));
        for (var hop = 1; hop <= hops; hop++)
        {
            pilot.Await("the live sectors have come round the view", () => AreLiveRound(vehicle));
            vehicle.Transform.SetPose(Vector3.Lerp(from, goal, hop / (float)hops), to.Rotation);
            vehicle.MainRigidbody.Velocity = vehicle.MainRigidbody.AngularVelocity = Vector3.Zero;
            pilot.Frames(hop < hops ? 1 : 10);
        }
    }

    /// <summary>
    /// The sectors live round the view are those round the one that it stands in now, and the view is near the car: then
    /// all within a sector's width of it is live.
    /// </summary>
    private static bool AreLiveRound(DrivableVehicle vehicle)
    {
        var grid = SectorManager.Instance;
        var view = grid.DynamicWorldCenter;
        var (start, end) = (grid.StartPoint(), grid.EndPoint());
        var isOnTheGrid = view.X >= start.X && view.Z >= start.Z && view.X <= end.X && view.Z <= end.Z;
        return grid.GetAllActiveSectors()[^1] == (isOnTheGrid ? grid.GetSector(view) : SectorManager.NoSector)
            && Vector3.Distance(view.Flat, vehicle.Transform.Position.Flat) < grid.SectorSize - Hop;
    }

    /// <summary>Runs until he has a clear shot at whoever is nearest, and fires.</summary>
    private void Shoot()
    {
        const float Range = 35f;
        var deadline = Clock.Now + 150f;
        while (!IsDone())
        {
            pilot.Check(Clock.Now < deadline, "he hits his targets");
            var victim = Nearest(pilot, _ => true) ?? throw new PlaytestFailure("Nobody is left to shoot.");
            var patience = Clock.Now + 1.5f;
            Vector3 Chest() => victim.GetRagdollHips().Alive?.Position ?? victim.Transform.Position + Vector3.Up * 1.2f;
            bool IsOver() => IsDone() || victim.IsDead || !victim.IsActive || Clock.Now > patience;
            bool IsInSight()
            {
                var eye = pilot.HeroPlace + Vector3.Up * 1.4f;
                var distance = Vector3.Distance(eye, Chest());
                return distance < Range
                    && !Space.CastSphere(
                        eye,
                        0.3f,
                        (Chest() - eye).Normalised,
                        out _,
                        distance - 1f,
                        Cover,
                        triggers: false
                    );
            }

            if (!IsInSight())
                pilot.RunTo(victim.Transform.Position, () => IsOver() || IsInSight());
            pilot.Await("the shot is over", () =>
            {
                pilot.Keep(Key.MouseLeft, pilot.TurnViewTo(Chest(), upAndDown: true).Length() < 6f);
                pilot.Keep(Key.S, Vector3.Distance(pilot.HeroPlace, Chest()) < 3f);
                return IsOver();
            });
            pilot.LetGo();
        }
    }
}
