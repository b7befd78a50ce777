/*
 * AddTo assembles the player in three stages. It creates the managers and the four forms, then the
 * control layers, which need the forms and the shared FormChanges, and then fills in the managers'
 * references by hand. What depends on the level's own objects, such as its game manager, radar and
 * UI, waits in the callback given to scene.Link. AddHomePad is separate and only marks the
 * starting place.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The player of a robot level: every form with its camera and controls, and the switchers between them.</summary>
public static class RobotPlayer
{
    public static void AddTo(SceneDraft scene)
    {
        var holder = new SceneObject("Player forms");
        // The managers come first because FormChanges takes both of them.
        var (forms, rides) = (holder.Add<PlayerManager>(), holder.Add<PlayerStateManager>());
        var models = holder.Add<EnableSelectedTransformationVehicleAndRobot>();
        holder.Add<PlayerHandlerGamePlay>();
        holder.Add<HideRidesOnWin>();
        AddHomePad();
        holder.Child("Skid marks").Add(new Skidmarks { markWidth = 0.34f, groundOffset = 0.03f });

        var (robot, cars, flyers, bike) = (new RobotForm(holder), new CarForms(), new FlyerForms(), new BikeForm());
        var changes = new FormChanges(forms, rides);
        var panel = Theme.ControlLayer("Form controls");
        panel.Add<PlayerHUDManager>();
        var robotControls = new RobotControls(robot, changes);
        var carControls = new CarControls(cars, changes);
        var flyerControls = new FlyerControls(flyers, changes);
        var bikeControls = new BikeControls(bike, changes);
        panel.Holding(robotControls.Layer, carControls.Layer, flyerControls.Layer, bikeControls.Layer);

        // The robot is the form that the level starts with, so both managers have it as their
        // current player.
        forms.robot = rides.robot = rides.currentPlayer = robot.Root;
        forms.currentPlayer = robot.Root.Transform;
        forms.PoliceCars = cars.Roots;
        forms.transformationRobot = TransformationModel.Build(models);
        forms.minimapPlayer = robot.Root.Child("Map marker");
        (forms.robotCamera, forms.carCamera) = (robot.View.SceneObject, cars.View.SceneObject);
        forms.ingameUICamera = FormParts.Lens("Offer camera");
        forms.ingameUICamera.Transform.SetParent(forms.minimapPlayer.Transform);
        // The camera stands at x 4, z 6 from the marker and looks back at it: the direction (-4,
        // -6) lies at about 214 degrees, measured from z towards x. Change the position and the
        // angle together.
        forms.ingameUICamera.At(4f, 2.5f, 6f).Turned(214f, pitch: 12f);
        forms.robotStuff = [forms.robotCamera, robotControls.Layer];
        forms.carstuff = [forms.carCamera, carControls.Layer, carControls.Radio];
        (rides.bike, rides.bikecamera, rides.flyBikes, rides.view) = (bike.Root, bike.View, flyers.Roots, flyers.View);
        // This copies the list into one of its own, so it must come after robotStuff is filled,
        // and a later change to one does not reach the other.
        rides.robotData = [.. forms.robotStuff];
        rides.flyControlData = [flyers.View.SceneObject, flyerControls.Layer];
        rides.bikeData = [bike.View.SceneObject, bikeControls.Layer];
        models.playableRobots = robot.Skins;
        // Cars are added before flyers, and inside both lists an index stands for the same design.
        models.vehiclesList.AddRange(new() { vehicles = cars.Models }, new() { vehicles = flyers.Models });

        // These lines need objects that AddTo does not create, so they run as a link step and not
        // at once.
        scene.Link(() =>
        {
            var level = models.gameMgr = scene.Find<LocalGameManager>();
            forms.gameSettings = level.gameSettings;
            forms.map = rides.map = scene.Find<Radar>();
            forms.map.Target = robot.Root.Transform;
            // Damaged is subscribed to, beside any other listener, but Exhausted is assigned and
            // replaces whatever was there.
            robot.Character.Damaged += level.ThirdPersonDamage;
            robot.Character.Exhausted = () => level.Fail(LevelFailReason.healthDown);

            level.cam = robot.View.Require<Camera>();
            level.transformButton = robotControls.TransformButton;
            level.objectContainer.playerMinigunMissileDefault = PlayerShots.Round;
            level.objectContainer.playerMinigunMissileUpgraded = PlayerShots.ChargedRound;
            level.newUI.gasButton = carControls.Gas;
            level.newUI.carProjectileButton = carControls.FireballButton;
            level.newUI.openWingsButton = flyerControls.OpenWings;
            level.newUI.closeWingsButton = flyerControls.CloseWings;

            scene.Find<UIManager>().gamePlay.Holding(panel);
            // The index counts among the children of the panel's parent, so it is set after the
            // panel has been placed under gamePlay.
            panel.Transform.SiblingIndex = 0;
        });
    }

    /// <summary>The glowing ring that the robot starts in. It chimes as the player comes home to it.</summary>
    private static void AddHomePad()
    {
        // The ring's outer edge and the trigger share this radius, so the chime's reach matches
        // what is seen. The ring is 0.15 wide, from 2.05 to 2.2.
        const float Radius = 2.2f;
        var pad = new SceneObject("Home pad") { Layer = GameLayers.Blow }.At(DuskTown.Start.Position);
        new MeshBuilder()
            .Painted(Paint.BlueLight.Lit())
            .Lathe(Vector3.Up * 0.04f, [new(Radius, 0), new(Radius - 0.15f, 0)], 24)
            .ToObject("Ring", parent: pad);
        pad.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        // The speaker is made without a clip; the component holds the clip instead.
        pad.Add(
            new TurnOnInVicinity
            {
                audiosource = FormParts.Speaker(pad, "Chime", null, 0.4f),
                audioclip = Sounds.Machines.PowerUp,
            }
        );
    }
}
