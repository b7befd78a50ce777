/*
 * Sets up one street race and the manager that runs it. AddTo builds the "Races" object with its
 * adapter, position controller and RaceManager, then gives the manager to RaceScreens. Circuit
 * derives the start line and checkpoints from the ring of junctions in Places, so a change to the
 * ring moves the whole track. The rivals drive cars with a governed top speed, and the player is
 * lent a prepared one.
 */
using static Content.OpenWorld.QuestWriting;

namespace Content.OpenWorld;

/// <summary>The race round the towers: its grid, checkpoints, rivals and prizes.</summary>
internal static class CityRaces
{
    private const VehicleList PlayersCar = VehicleList.Pregunta;

    /// <summary>Metres a second squared at full throttle, for the car that the race lends.</summary>
    private const float PlayersPull = 5.5f;

    /// <summary>From the front of the grid. Above 95 km/h they overshoot the corners.</summary>
    private static readonly (string Name, VehicleList Car, int TopSpeed)[] Rivals =
    [
        ("Cave", VehicleList.SkyRay, 93),
        ("Marlow", VehicleList.Arancione, 88),
        ("Juno", VehicleList.SteelSnake, 76),
        ("Old Pike", VehicleList.ZBird, 70),
    ];

    public static void AddTo(SceneDraft scene)
    {
        var races = new SceneObject("Races");
        races.Add<QuestToRaceAdapter>();
        races.Add<RacePositionController>();
        // The first cutscene fades to black and the second fades back, so they must stay a pair:
        // without the second, nothing here would lift the black.
        var manager = races.Add(
            new RaceManager
            {
                races = [Circuit(races.Child("Circuit"))],

                // It only names the car: switched off, it never puts one in the street.
                garage = races
                    .Child("Race garage")
                    .Add(
                        new ControlableObjectRespawner
                        {
                            ObjectPrefab = VehicleTemplates.RacePrepared(PlayersCar, PlayersPull),
                            Enabled = false,
                        }
                    ),
                enterCutsceneManager = races.Cutscene("To the grid", cut => [
                        [cut.Fade(toBlack: true, seconds: 1f)],
                    ]),
                exitCutsceneManager = races.Cutscene("On the grid", cut => [
                        [cut.Fade(toBlack: false, seconds: 1.5f)],
                    ]),
                nextPointHighlighterPrefab = Template.Named("Checkpoint", root =>
                    Beams.Marker(root, QuestMarkers.GoalColour, radius: 5f, height: 70f)
                ),
            }
        );
        // Comes last because the screens need the finished manager.
        RaceScreens.AddTo(scene, manager);
    }

    private static Race Circuit(SceneObject circuit)
    {
        // The line lies 0.7 of the way from the ring's last junction to its neighbour one step
        // along (0, -1), and its heading follows that street. The ring's last entry therefore
        // fixes where the race starts.
        var line = CityPlan.Grid.Along(Places.RaceRing[^1], Places.RaceRing[^1].Step(0, -1), 0.7f);
        // Two metres left of the line and slightly above the road, facing along the street.
        var start = circuit.Child("Start", line.Offset(-2f, 0.15f, 0f)).Turned(line.Heading);
        var nodes = circuit.Child("RaceNodes");
        // Checkpoints become children of "RaceNodes" in the order they are made: the junctions of
        // the ring, then one 25 m past the start line. A ring of N junctions thus gives N + 1
        // checkpoints.
        SceneObject Checkpoint(Vector3 place) => nodes.Child("Checkpoint", place).Add<Node>().SceneObject;

        // Racers keep the order of Rivals. Three places win and three rewards are listed, from the
        // highest down, so third place pays 1500 and 500; change minPlaceForWin and the rewards
        // together.
        return circuit.Add(
            new Race
            {
                racers =
                [
                    .. Rivals.Select(rival => new Racer(
                        VehicleTemplates.Governed(rival.Car, rival.TopSpeed).Require<DrivableVehicle>(),
                        rival.Name
                    )),
                ],
                startPoint = start.Transform,
                raceCheckPoints = circuit.Add(
                    new RaceTrackPointClick
                    {
                        raceNodesList =
                        [
                            .. Places
                                .RaceRing.Select(CityPlan.Grid.PositionOf)
                                .Append(line.Offset(0f, 0f, 25f))
                                .Select(Checkpoint),
                        ],
                    }
                ),
                lapsCount = 3,
                playerPlaceOnStartGrid = 4,
                grid = circuit.Add<TwoLinesGrid>(),
                minPlaceForWin = 3,
                rewards = [Pays(3000, 1500), Pays(2000, 1000), Pays(1500, 500)],
            }
        );
    }
}
