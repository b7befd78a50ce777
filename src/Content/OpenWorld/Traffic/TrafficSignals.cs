using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>A signal over every lane that enters a junction on an avenue.</summary>
public static class TrafficSignals
{
    private const float RedAndGreenSeconds = 11f;
    private const float YellowSeconds = 2f;
    private const float DrawDistance = 95f;

    // From the stop box's near face, where cars stop, to its far face, short of the stop line.
    private const float StopBoxDepth = 1.5f;
    private const float StopBoxNearHalf = 0.15f;

    private static readonly Vector3 Head = new(2.6f, 5.1f, 0f);
    private static readonly Vector3 PoleFoot = new(StreetGrid.RoadHalfWidth + 0.5f, 0f, 0f);
    private static readonly Colour[] LampColours = [Paint.RedLight, Paint.Amber, Colour.Hex(0x3DFF8A)];

    /// <summary>Round, as the mast is: a car whose nose's corner meets it is turned aside rather than held by a face.</summary>
    private const float PoleRadius = 0.125f;

    private static readonly Mesh Mast = BuildMast();
    private static readonly Mesh[] Lamps =
    [
        .. LampColours.Select((colour, index) => Lamp(new(), index, colour.Lit(), -0.2f).ToMesh("Lamp")),
    ];

    public static void AddTo(SceneDraft scene)
    {
        var signals = new SceneObject("Traffic Lights");
        foreach (var crossing in Grid.Crossings)
        {
            var streets = Grid.StreetsAt(crossing).ToList();
            if (streets.Count <= Lanes.ThroughLinks || streets.TrueForAll(street => street.Lanes == 1))
                continue;
            foreach (var street in streets)
            {
                var arrival = Grid.Along(street.From == crossing ? street.To : street.From, crossing, 1f);
                var line = arrival with { Position = arrival.Offset(0f, 0f, -StreetGrid.HalfWidth - 0.3f) };
                Add(signals, line, street.RunsNorth);
            }
        }
    }

    /// <param name="line">The middle of the stop line, facing the junction.</param>
    private static void Add(SceneObject signals, Spot line, bool redFirst)
    {
        var signal = signals.Child("Signal", line.Position).Turned(line.Heading);
        signal.Add(
            new MeshView
            {
                Mesh = Mast,
                Material = Surfaces.Leafy,
                DrawDistance = DrawDistance,
            }
        );
        // The camera sees through the pole, as through a lamp post, rather than come down over the head of a hero
        // who stands just before it: the mast is drawn thinned within the pole's box while the pole is before him.
        signal
            .Child("Pole", PoleFoot)
            .OnLayer(GameLayers.ComplexStaticObject)
            .Add(
                new CapsuleCollider
                {
                    Centre = Vector3.Up * 3f,
                    Radius = PoleRadius,
                    Height = 6f + 2f * PoleRadius,
                }
            )
            .SceneObject.Add(new TransparentCollision());

        // Set back to leave long cars room to turn, and kept to the inner lane so that they do not feel it. As wide as
        // a car: one coming back to its lane at an angle felt a narrower box too late, stopped with its nose past it,
        // and crept on through the red. Deep towards the line for the same reason: a car that swings into its lane
        // just before the light feels even a wide box only a metre or two ahead, and one whose nose ran over a thin
        // box lost it from view and crept on. Its near face stays where cars stop.
        var stop = signal
            .Child("Stop box", new(StreetGrid.Spacer + 1.9f, 0.7f, -2f))
            .OnLayer(GameLayers.TrafficPseudoObstacles);
        stop.Add(
            new BoxCollider
            {
                Centre = Vector3.Forward * (StopBoxDepth / 2f - StopBoxNearHalf),
                Size = new(2f, 1.4f, StopBoxDepth),
                IsTrigger = true,
            }
        );

        LightObjects Showing(TrafficLightColor colour)
        {
            var lamp = signal.Child(colour.ToString());
            lamp.Add(
                new MeshView
                {
                    Mesh = Lamps[(int)colour],
                    Material = Surfaces.Matt,
                    DrawDistance = DrawDistance,
                    CastsShadows = false,
                }
            );
            return new()
            {
                TrafficLight = colour,
                ActiveTime = colour == TrafficLightColor.Yellow ? YellowSeconds : RedAndGreenSeconds,
                Objects = colour == TrafficLightColor.Green ? [lamp] : [lamp, stop],
            };
        }

        signal.Add(
            new TrafficLight
            {
                RedFirst = redFirst,
                LightAndObjects =
                [
                    Showing(TrafficLightColor.Red),
                    Showing(TrafficLightColor.Yellow),
                    Showing(TrafficLightColor.Green),
                ],
            }
        );
    }

    private static Mesh BuildMast()
    {
        var mesh = new MeshBuilder().Painted(Colour.Hex(0x33474F));
        mesh.Lathe(PoleFoot, [new(0.16f, 0), new(0.08f, 6f)], 5);
        mesh.Beam(PoleFoot with { Y = 5.85f }, Head with { Y = 5.85f }, 0.1f);
        mesh.Painted(Paint.Charcoal).Box(Head, new(0.56f, 1.45f, 0.34f));
        foreach (var (index, colour) in LampColours.Index())
            Lamp(mesh, index, colour.Shaded(0.25f), -0.18f);
        return mesh.ToMesh("Signal");
    }

    private static MeshBuilder Lamp(MeshBuilder mesh, int index, Colour colour, float z) =>
        mesh.Painted(colour).Disc(Head + new Vector3(0f, 0.45f * (1 - index), z), Vector3.Back, 0.19f, 8);
}
