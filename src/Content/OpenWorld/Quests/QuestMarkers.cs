namespace Content.OpenWorld;

/// <summary>How quests show in the world and on the map: columns of light, icons and the arrow over the hero.</summary>
public static class QuestMarkers
{
    /// <summary>
    /// Green, so that a goal is never taken for a start's amber light nearby: the race start beside the rope roofs, or the
    /// next quest's start at a drop-off.
    /// </summary>
    public static readonly Colour GoalColour = Colour.Hex(0x57F28A);

    /// <summary>
    /// A metre, so that a vehicle point's radius reads in metres. The driver's box adds its own reach.
    /// </summary>
    private const float FootRadius = 1f;
    private const float ColumnRadius = 1.2f;

    /// <summary>Of a far goal's column, against a start's: the goal is the one to be found from blocks away. Near, both are alike.</summary>
    private const float GoalGlow = 3f;

    /// <summary>Over the stations and landmarks that share a corner with a quest, and under the hero's own arrow.</summary>
    private const float QuestMarkLayer = 3f;

    private static readonly Dictionary<StartMark, Sprite> StartIcons = new()
    {
        [StartMark.Races] = Icons.Steering,
        [StartMark.Massacres] = Icons.Skull,
        [StartMark.Delivery] = Icons.Crate,
        [StartMark.CarTheft] = Icons.Car,
        [StartMark.Jumps] = Icons.Camera,
        [StartMark.Arena] = Icons.Trophy,
    };

    /// <summary>The kinds of quest that a start shows by its sign, as the map's legend names them.</summary>
    internal static IEnumerable<(string Name, Sprite Icon)> StartKinds =>
        [
            (Say("任务", "Quest"), Icons.Quest),
            (Say("比赛", "Race"), StartIcons[StartMark.Races]),
            (Say("竞技场教程", "Arena lesson"), StartIcons[StartMark.Arena]),
            (Say("清剿", "Shoot-out"), StartIcons[StartMark.Massacres]),
            (Say("送货", "Delivery"), StartIcons[StartMark.Delivery]),
            (Say("偷车", "Car theft"), StartIcons[StartMark.CarTheft]),
            (Say("特技跳跃", "Stunt jump"), StartIcons[StartMark.Jumps]),
        ];

    public static QwestStart Start => Marker<QwestStart, CapsuleCollider>(Theme.Amber, Upright, (column, trigger) =>
        {
            trigger.Require<QwestStart>().HeldBackNote = Say(
                "另一个任务正在计时：先完成它，或在任务面板中放弃它，才能开始这个任务。",
                "Another quest's clock is running: finish it, or give it up in the Quests panel, to start this one."
            );
            var sign = column.Child("Sign", Vector3.Up * 2.6f);
            sign.Transform.LocalScale = new(1.1f);
            sign.Add(
                new SpriteView
                {
                    Sprite = Icons.OnDisc(Icons.Quest),
                    FacesCamera = true,
                    Tint = Theme.Amber,
                }
            );
            sign.Add(new SignClearOfButtons { Width = 1.1f });
            sign.Add(
                new StartSign
                {
                    Pictures = StartIcons.ToDictionary(kind => (int)kind.Key, kind => Icons.OnDisc(kind.Value)),
                    Plain = Icons.OnDisc(Icons.Quest),
                }
            );
        });

    public static QwestPoint Point => Marker<QwestPoint, CapsuleCollider>(GoalColour, Upright);

    public static QwestVehiclePoint VehiclePoint =>
        Marker<QwestVehiclePoint, SphereCollider>(GoalColour, Round, (column, trigger) =>
            column.Require<MarkerColumn>().AsWideAs = trigger
        );

    /// <summary>What a vehicle's points feel. It goes on the controller, which is there only while the hero drives.</summary>
    public static void AddDriverSource(SceneObject controller)
    {
        var source = controller.Child("Driver source").OnLayer(GameLayers.QuestMarker);
        source.Add(
            new BoxCollider
            {
                Centre = Vector3.Up,
                Size = new(2f, 2f, 4f),
                IsTrigger = true,
            }
        );
        source.Add<CharacterSource>();
    }

    internal static Transform MapMarksUnder(SceneObject quests)
    {
        var list = quests.Child("Start marks");
        for (var mark = (StartMark)0; mark <= StartMark.Arena; mark++)
            list.Child($"{mark}")
                .Inactive()
                .MarkedOnMap(
                    StartIcons.GetValueOrDefault(mark, Icons.Quest),
                    Theme.Amber,
                    withArrow: mark == StartMark.Eddy
                )
                .SortLayer = QuestMarkLayer;
        return list.Transform;
    }

    /// <summary>Metres above the hero's aim point, which is 1.3 m above his feet.</summary>
    private const float ArrowOverTheAimPoint = 1.25f;

    internal static DirectionArrow ArrowUnder(SceneObject quests)
    {
        Vector2[] outline =
        [
            new(0f, 0.36f),
            new(0.27f, 0f),
            new(0.11f, 0f),
            new(0.11f, -0.3f),
            new(-0.11f, -0.3f),
            new(-0.11f, 0f),
            new(-0.27f, 0f),
        ];
        Vector2[] rim =
        [
            new(0f, 0.41f),
            new(0.33f, -0.03f),
            new(0.14f, -0.03f),
            new(0.14f, -0.33f),
            new(-0.14f, -0.33f),
            new(-0.14f, -0.03f),
            new(-0.33f, -0.03f),
        ];
        // The goal's green: the arrow points where the goal's column stands, and amber is for starts.
        var shape = new MeshBuilder()
            .Painted(GoalColour)
            .ExtrudePlan(outline, -0.03f, 0.03f)
            .Painted(Theme.Night)
            .ExtrudePlan(rim, -0.02f, 0.02f);
        var arrow = quests.Child("Arrow").Inactive();
        var needle = arrow.Child("Needle");
        needle.Add(
            new MeshView
            {
                Mesh = shape.ToMesh("Arrow"),
                Material = new() { Name = "Arrow", Unlit = true },
                CastsShadows = false,
            }
        );
        needle.Add<LeaningNeedle>();

        // Just over his head, as high as leaves the crosshair clear: most of a metre higher, it floated in the sky and
        // was not taken for his.
        return arrow.Add(new DirectionArrow { Shift = Vector3.Up * ArrowOverTheAimPoint, AnimSpeed = 0.12f });
    }

    private static SphereCollider Round() => new() { IsTrigger = true, Radius = FootRadius };

    /// <summary>Fitted to the light by <see cref="LightReach"/>, whatever the scale that its quest gives it.</summary>
    private static CapsuleCollider Upright() => new() { IsTrigger = true };

    private static T Marker<T, TTrigger>(Colour colour, Func<TTrigger> feels, Action<SceneObject, TTrigger>? fit = null)
        where T : Component, new()
        where TTrigger : Collider =>
        Template
            .Named(typeof(T).Name, root =>
            {
                var trigger = root.OnLayer(GameLayers.QuestMarker).Add(feels());
                if (trigger is CapsuleCollider upright)
                    root.Add(
                        new LightReach
                        {
                            Trigger = upright,
                            RingRadius = ColumnRadius * Beams.RingReach,
                            ColumnRadius = ColumnRadius,
                        }
                    );
                root.Add<T>();
                var glow = colour == GoalColour ? GoalGlow : 1f;
                var column = Beams.Marker(root, colour, ColumnRadius, height: 70f, glow).OnLayer(GameLayers.Default);
                column.Add(
                    new MarkerColumn
                    {
                        Radius = ColumnRadius,
                        NearLight = 1f / glow,
                        Ground = GameLayers.Scenery,
                    }
                );
                fit?.Invoke(column, trigger);
            })
            .Require<T>();
}
