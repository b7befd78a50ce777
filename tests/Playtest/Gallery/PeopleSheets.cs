/*
 * Poses people and robots at single moments of their clips and shoots them in rows, one shelf
 * above another. The sheets describe rows of models, Strip, Still and Played build and freeze
 * them, and Wall opens the scene, places the rows, fits the camera and takes the shot. Rows are
 * lazy sequences, so the models are made when Wall lists them inside its scene callback, not when
 * the sheet is called.
 */
namespace Playtest.Gallery;

/// <summary>Line-ups of people and robots, and strips of their clips.</summary>
public static class PeopleSheets
{
    private const int Frames = 8;
    private const int StripsPerSheet = 4;
    private const float RowHeight = 2.25f;

    [Sheet]
    public static void People(Pilot pilot)
    {
        LineUp(pilot, "people-civilians", CivilianLooks.All, columns: 7);
        LineUp(pilot, "people-factions", FactionLooks.All, columns: 11);
        LineUp(pilot, "people-story", StoryLooks.All, columns: 5);
    }

    [Sheet]
    public static void Hero(Pilot pilot)
    {
        Wall(
            pilot,
            "hero",
            new(1.1f, RowHeight),
            [
                new[] { 180f, 140, 90, 0 }.Select(heading =>
                    Still(StoryLooks.Hero, Moves.Ground.HeroIdle, 0).Turned(heading)
                ),
            ]
        );
        Wall(pilot, "hero-running", new(1.15f, RowHeight), [Strip(Moves.Ground.Run, 0), Strip(Moves.Ground.Run, 90)]);
    }

    [Sheet]
    public static void Robots(Pilot pilot)
    {
        // The copy made by "with" puts the designs at one scale, so that large and small robots
        // fit the same cell, and leaves the listed design as it was.
        IEnumerable<SceneObject> Row(IEnumerable<RobotDesign> designs, float heading) =>
            designs.Select(design =>
                Played(RobotBuilder.Build(design with { Scale = 1 }), Moves.Robot.Idle, 0).Turned(heading)
            );

        Wall(
            pilot,
            "robots-police",
            new(1.55f, RowHeight),
            [Row(RobotDesigns.Police, 155), Row(RobotDesigns.Police, 20)]
        );
        var others = RobotDesigns.All.Except(RobotDesigns.Police).ToList();
        Wall(pilot, "robots-others", new(1.45f, RowHeight), [Row(others, 155), Row(others, 20)]);
    }

    [Sheet]
    public static void Clips(Pilot pilot)
    {
        foreach (var (group, clips) in Moves.Groups())
        {
            // Picks the side that shows the movement best: 90 is a side view and 0 a view from
            // behind, so a clip that travels along X crosses the picture. Looping vehicle clips
            // skip the first case and take the default.
            float Heading(Clip clip) =>
                group switch
                {
                    nameof(Moves.Vehicle) when !clip.Loops => 20,
                    nameof(Moves.Gestures) => 150,
                    _ => clip.Travel.X != 0 ? 0 : 90,
                };

            // Ten clips give pages 1 to 3 with 4, 4 and 2 strips. The names passed below must keep
            // the order of the strips, as Wall matches them by position.
            foreach (var (page, some) in clips.Chunk(StripsPerSheet).Index())
                Wall(
                    pilot,
                    $"clips-{group.ToLowerInvariant()}-{page + 1}",
                    new(1.9f, RowHeight),
                    some.Select(clip => Strip(clip, Heading(clip), group)),
                    [.. some.Select(clip => clip.Name)]
                );
        }
    }

    [Sheet]
    public static void ShopPoses(Pilot pilot)
    {
        SceneObject Posing(Clip clip)
        {
            var rig = PersonBuilder.BuildInSlots(StoryLooks.Hero).Rig;
            WeaponFor(clip)?.Build(rig.Weapon);
            return Played(rig, clip, 0).Turned(135);
        }

        Wall(pilot, "shop-poses", new(1.6f, RowHeight), Moves.Preview.Poses.Chunk(7).Select(row => row.Select(Posing)));
    }

    private static void LineUp(Pilot pilot, string name, IEnumerable<Look> looks, int columns) =>
        Wall(
            pilot,
            name,
            new(0.95f, 2.05f),
            looks.Chunk(columns).Select(row => row.Select(look => Still(look, Moves.Ground.Idle, 0).Turned(160)))
        );

    /// <summary>
    /// Gives one model per frame, each a separate build, since a model can hold only one pose. The
    /// group picks the body: a robot, a zombie or, by default, the hero.
    /// </summary>
    private static IEnumerable<SceneObject> Strip(Clip clip, float heading, string group = "") =>
        Enumerable
            .Range(0, Frames)
            .Select(frame =>
            {
                var rig = group switch
                {
                    nameof(Moves.Robot) => RobotBuilder.Build(RobotDesigns.Police[0] with { Scale = 1 }),
                    nameof(Moves.Zombie) => PersonBuilder.Build(FactionLooks.Zombies[0]),
                    _ => PersonBuilder.Build(StoryLooks.Hero),
                };
                WeaponFor(clip)?.Build(rig.Weapon);
                // Wall keeps a model's own height and adds the shelf's to it, so this lift
                // survives the placing.
                if (group == nameof(Moves.Vehicle) && clip.Loops)
                    rig.Model.At(0, 0.9f, 0);
                // A loop ends where it begins, so its 8 frames stop short of the end: 0, 0.125 up
                // to 0.875. Other clips divide by 7 and show both ends, 0 to 1. The float in one
                // branch makes both divisions fractional.
                return Played(rig, clip, frame / (clip.Loops ? Frames : Frames - 1f)).Turned(heading);
            });

    /// <summary>
    /// Chooses a weapon from words in the clip's name, or null for empty hands. The tests run from
    /// top to bottom and the first match wins, so a name with both "Pistol" and "Knife" gets the
    /// pistol.
    /// </summary>
    private static WeaponModel? WeaponFor(Clip clip)
    {
        // Contains minds the case: "Combat" does not count as "Bat".
        bool Names(params string[] words) => words.Any(clip.Name.Contains);
        if (Names("Pistol"))
            return WeaponModels.Pistols[0];
        if (Names("Rifle", "Shotgun"))
            return WeaponModels.Quest[0];
        if (Names("Minigun"))
            return WeaponModels.Heavy.First(gun => gun.Barrels is not null);
        if (Names("Launcher"))
            return WeaponModels.Heavy[^1];
        // The muzzle height stands for the weapon's length here: a blade of middling length for
        // stabs, and below, the longest of all for swings. First throws if no melee weapon lies in
        // this range.
        if (Names("Knife", "Stab"))
            return WeaponModels.Melee.First(weapon => weapon.Muzzle.Y is > 0.15f and < 0.5f);
        return Names("Club", "DoubleArm", "Axe", "Bat") ? WeaponModels.Melee.MaxBy(weapon => weapon.Muzzle.Y) : null;
    }

    private static SceneObject Still(Look look, Clip clip, float phase) =>
        Played(PersonBuilder.Build(look), clip, phase);

    /// <summary>
    /// Freezes the rig at a phase of the clip: the graph has this one state, speed 0 stops it from
    /// advancing, and HeldFrame jumps to the phase on start. HeldFrame looks the Animator up on its
    /// own object, so both must go on the same model.
    /// </summary>
    private static SceneObject Played(Rig rig, Clip clip, float phase)
    {
        var graph = new AnimatorBuilder(clip.Name);
        graph.State(clip);
        rig.Model.Add(new Animator { Graph = graph.Build(), Speed = 0 });
        rig.Model.Add(new HeldFrame { State = clip.Name, Phase = phase });
        return rig.Model;
    }

    /// <summary>
    /// Stands each row on a shelf of its own, first row at the top, and looks at them all squarely. A row's name, if
    /// given, is written over it.
    /// </summary>
    private static void Wall(
        Pilot pilot,
        string name,
        Vector2 cell,
        IEnumerable<IEnumerable<SceneObject>> rows,
        string[]? rowNames = null
    )
    {
        const float FieldOfView = 12;
        pilot.Open(() =>
        {
            var camera = Studio.Set();
            // Shelves are counted from the floor up, so the rows are reversed to put the first at
            // the top. Listing them here also builds each model just once, though the rows are
            // walked again below.
            var shelves = rows.Select(row => row.ToList()).Reverse().ToList();
            var size = cell * new Vector2(shelves.Max(row => row.Count), shelves.Count);
            foreach (var (level, row) in shelves.Index())
            {
                new MeshBuilder()
                    .Painted(Paint.Pavement)
                    .Box(new(0, level * cell.Y - 0.02f, 0), new(size.X, 0.03f, 0.5f))
                    .ToObject("Shelf")
                    .Get<MeshView>()!
                    .CastsShadows = false;
                foreach (var (column, model) in row.Index())
                {
                    model.At(
                        (column + 0.5f) * cell.X - size.X / 2,
                        level * cell.Y + model.Transform.LocalPosition.Y,
                        0
                    );
                    // The narrow field of view puts the camera far back, about 44 m for a page of
                    // four strips, so the draw distance is raised to keep the models visible.
                    foreach (var view in model.GetAllInChildren<MeshView>())
                        view.DrawDistance = 400;
                }
            }

            // Half the field of view as a fraction of a half turn is 12 / 360, hence TanPi. The
            // larger of height and width at 16:9 decides, and 0.52 instead of 0.5 leaves a 4%
            // margin: 8 by 4 cells of 1.9 by 2.25 measure 15.2 by 9, so half the view is 4.68 m.
            var distance = MathF.Max(size.Y, size.X * 9 / 16) * 0.52f / float.TanPi(FieldOfView / 360);
            camera.FieldOfView = FieldOfView;
            camera.At(0, size.Y / 2, -distance);
            if (rowNames is not null)
                Name(rowNames, shelves.Count, cell.Y, distance * float.TanPi(FieldOfView / 360));
        });
        pilot.Shot(name);
    }

    /// <param name="halfHeight">Of the view, in metres, where the models stand.</param>
    private static void Name(string[] rows, int shelves, float rowHeight, float halfHeight)
    {
        const float BelowRowTop = 4;
        // The camera looks at this height, so a row's top is measured from it and scaled by
        // halfHeight. For the first of four rows, 9 - 4.5 = 4.5 m of 4.68 m lands about 4% down
        // the upper half of the screen.
        var middle = shelves * rowHeight / 2;
        Theme.Screen(
            "Names",
            0,
            rows.Select(
                (row, top) =>
                    Theme
                        .Chip(row, Theme.Navy)
                        .Anchored(
                            Alignment.TopLeft,
                            Theme.Margin,
                            Display.Height / 2f * (1 - ((shelves - top) * rowHeight - middle) / halfHeight)
                                + BelowRowTop
                        )
            )
        );
    }

    private sealed class HeldFrame : Component
    {
        public string State = "";
        public float Phase;

        protected override void OnStart() => Get<Animator>()!.Play(State, at: Phase);
    }
}
