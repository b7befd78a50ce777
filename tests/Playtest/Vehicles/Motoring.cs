namespace Playtest.Vehicles;

/// <summary>Steps that the scripts about vehicles share.</summary>
public static class Motoring
{
    /// <summary>The south end of the sea front: a kilometre of straight avenue.</summary>
    public static readonly Spot Straight = new(new(484f, CityPlan.RoadLevel, -930f));

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    /// <summary>The lamp post on the avenue's east side nearest to a point 30 m along it.</summary>
    public static Transform LampAlongTheAvenue() =>
        Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop =>
                prop.SceneObject.Name == nameof(PropKind.Lamp) && prop.Transform.Position.X > Straight.Position.X
            )
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, Straight.Offset(0f, 0f, 30f)))!
            .Transform;

    /// <summary>Sets the car rolling east at so many metres a second, 13 m short of the foot of a post.</summary>
    public static void RunAt(DrivableVehicle car, Vector3 foot, float speed)
    {
        car.Transform.SetPose(foot + new Vector3(-13f, 0.1f, 0f), Rotation.AboutY(90f));
        car.MainRigidbody.Velocity = Vector3.Right * speed;
    }

    extension(Pilot pilot)
    {
        /// <summary>Opens a city without traffic, with the hero beside a parked vehicle.</summary>
        public DrivableVehicle StartBeside(VehicleList name, Spot? at = null)
        {
            var spot = at ?? Straight;
            pilot.StartInEmptyStreets(
                spot with
                {
                    Position = spot.Offset(-VehicleTemplates.ModelOf(name).Size.X / 2 - 1.1f, 0.05f, -0.6f),
                }
            );
            var vehicle = Park(name, spot);
            pilot.Wait(0.6f);
            return vehicle;
        }

        public void StartInEmptyStreets(Spot at)
        {
            pilot.StartInCity(at);
            if (Stage.Find<TrafficManager>() is { } traffic)
                traffic.MaxCountVehicles = traffic.MaxCountPedestrians = 0;
            pilot.WaitUntil("the district is awake", () => SectorManager.Instance.IsInActiveSector(at.Position));
        }

        /// <summary>Gets in, and waits until getting out is offered.</summary>
        public void GetIn()
        {
            pilot.WaitUntil("getting in is offered", () => Interactions.GetInVehicleButton!.IsActive, seconds: 7);
            pilot.Press(Key.F);
            pilot.WaitUntil("he is in", () => Interactions.inVehicle);
            pilot.WaitUntilGetOutIsOffered();
        }

        /// <summary>
        /// Waits for the get-out on the HUD, which F presses: a motorbike shows it only once he is settled on the
        /// seat, seconds after he got on.
        /// </summary>
        public void WaitUntilGetOutIsOffered() =>
            pilot.WaitUntil(
                "getting out is offered",
                () =>
                    Stage.FindAll<Button>().Exists(button => button.SceneObject.Name == "GetOutButton")
                    && Interactions.IsPossibleGetOut(),
                seconds: 7
            );

        public void GetOut()
        {
            pilot.WaitUntilGetOutIsOffered();
            pilot.Press(Key.F);
            pilot.WaitUntil("he is on his feet", () =>
                !Interactions.inVehicle && pilot.Hero.IsRunning && pilot.Hero.Transform.Parent == null
            );
        }

        /// <summary>Holds the key until the condition holds, and answers how long that took.</summary>
        public float HoldUntil(Key key, string what, Func<bool> condition, float seconds = 8f)
        {
            pilot.Down(key);
            var took = pilot.WaitUntil(what, condition, seconds);
            pilot.Up(key);
            return took;
        }
    }

    public static DrivableVehicle Park(VehicleList name, Spot at) =>
        PoolManager
            .Instance.GetFromPool(VehicleTemplates.Of(name), at.Offset(0, 0.12f, 0), at.Rotation)
            .Require<DrivableVehicle>();

    /// <summary>Builds a block on the avenue, so far ahead of its start.</summary>
    public static SceneObject Obstacle(float ahead, Vector3 size, float lift = 0f)
    {
        var block = new SceneObject("Obstacle")
            .OnLayer(GameLayers.SimpleStaticObject)
            .At(Straight.Offset(0, lift + size.Y / 2, ahead));
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    extension(DrivableVehicle vehicle)
    {
        /// <summary>Degrees to the right of north.</summary>
        public float Heading => Scalar.DeltaAngle(0f, vehicle.Transform.Angles.Y);
        public float Pitch => Scalar.DeltaAngle(0f, vehicle.Transform.Angles.X);
        public float Roll => Scalar.DeltaAngle(0f, vehicle.Transform.Angles.Z);
        public float Altitude => vehicle.Transform.Position.Y - CityPlan.RoadLevel;

        public void Hurt(float damage) =>
            vehicle.GetVehicleStatus().OnHit(DamageType.Bullet, null, damage, vehicle.Transform.Position, Vector3.Up);

        /// <summary>Moves it to a deck high above the city, with room for any turn.</summary>
        public void MoveToSkidPan()
        {
            Obstacle(0, new(900, 2, 900), lift: 148).Layer = GameLayers.Terrain;
            vehicle.Transform.Position += Vector3.Up * 150.05f;
        }

        public float Health => vehicle.GetVehicleStatus().Health.Current;
    }
}
