/*
 * Checks the helpers around the camera: file copying, switching of scene branches, debug markers,
 * mouse and fed input, plane geometry and the middle-click reset. The tests that need time to pass
 * change a setting or report a device event, run frames, and only then read the view, the markers
 * or the input manager. Those singletons and the static camera calls are shared state, so a test
 * first sets the preset, mode or flag that it relies on. The run before a measurement lets the
 * view come to rest, so that a later change has one cause.
 */
using Content.Kit;

namespace Game.Tests.CameraInput;

public sealed class UtilityTests : CameraTest
{
    [Fact]
    public void FilesAreCopiedRenamedAndDeletedWithoutLosingAny()
    {
        var (from, to) = (DataFolder + "/from", DataFolder + "/to");
        Directory.CreateDirectory(from + "/inner");
        CameraFiles.WriteTextFile(from + "/a.json", "first");
        CameraFiles.WriteTextFile(from + "/inner/b.json", "second");
        CameraFiles.CopyDirs(from, to);

        // With overwriting off, a copy onto an existing file returns false. That the text "second"
        // turns up in c.json below shows that the refused copy left the target as it was.
        Assert.False(CameraFiles.CopyFile(from + "/a.json", to + "/inner/b.json", overwrite: false));
        CameraFiles.RenameFile(to + "/inner/b.json", "c.json");
        CameraFiles.DeleteDir(from);
        // The folder is already gone by this second call, which must pass quietly.
        CameraFiles.DeleteDir(from);

        // Reading a file that does not exist gives null. The nulls stand for the deleted source
        // and for the name that b.json gave up; the two texts are the copies that outlived the
        // source folder.
        Assert.Equal(
            [null, "first", null, "second"],
            new[] { from + "/a.json", to + "/a.json", to + "/inner/b.json", to + "/inner/c.json" }.Select(
                CameraFiles.ReadTextFile
            )
        );

        // Its folder was deleted above, so this write cannot succeed. It must return without
        // throwing and leave an error that names the file.
        CameraFiles.WriteTextFile(from + "/a.json", "nowhere to go");
        ExpectError("a.json");
    }

    [Fact]
    public void ABranchIsSwitchedOffAndOnAgainAsAWhole()
    {
        var root = new SceneObject("Root");
        var leaf = new SceneObject("Leaf", new SceneObject("Branch", root)).At(4f, 0f, 0f);
        var (collider, view) = (leaf.Add<BoxCollider>(), DebugShapes.Sphere("Ball", leaf.Transform, Colour.White));
        DebugShapes.Sphere("Ball", root.Transform, Colour.White);
        // One ball sits at x = 0 and the other at x = 4, so the centroid lies at (0 + 4) / 2 = 2.
        AssertNear(new(2f, 0f, 0f), CameraDebug.GetCentroid(root), 0.05f);

        // Off comes before on, so that the second pass has something to undo. It also shows that a
        // disabled view is still found with includeInactive false, as its object stayed active.
        foreach (var isOn in new[] { false, true })
        {
            CameraDebug.EnableCollider(root, isOn);
            CameraDebug.SetVisible(root, isOn, includeInactive: false);
            Assert.Equal((isOn, isOn), (collider.Enabled, view.Enabled));
        }

        foreach (var isOn in new[] { false, true })
        {
            CameraDebug.SetActiveRecursively(root, isOn);
            Assert.Equal(isOn, CameraDebug.IsActive(leaf));
        }
    }

    [Fact]
    public void TheMarkerNearestItsEndMakesWayAndAllExpire()
    {
        DebugDraw.IsShown = true;
        // Twenty-one markers are asked for and twenty remain: the last one pushes out number 7,
        // which has 2 left to live while the others have 10. Its place in the middle tells this
        // rule apart from dropping the oldest or the newest.
        for (var i = 0; i <= 20; i++)
            DebugDraw.Sphere(Vector3.UnitX * i, 1f, Colour.Red, time: i == 7 ? 2 : 10);

        var places = DebugDraw.Instance.GetAllInChildren<MeshView>().Select(view => (int)view.Transform.Position.X);
        Assert.Equal(Enumerable.Range(0, 21).Except([7]), places.Order());

        // A lifetime of 10 outlasts 9 frames and is over after 12, so the count is checked on both
        // sides of the end.
        RunFrames(9);
        Assert.Equal(20, DebugDraw.Instance.GetAllInChildren<MeshView>().Count);
        RunFrames(3);
        Assert.Empty(DebugDraw.Instance.GetAllInChildren<MeshView>());
    }

    [Fact]
    public void TheMouseTurnsTheViewOnlyWhileTheCursorIsLocked()
    {
        Spawn(new CursorLocking { LockKey = Key.K, UnlockKey = Key.O });
        InputManager.Instance.SetInputPreset(InputPreset.FPS);
        Cameras.SetMode(CameraModeType.FPS);
        RunSeconds(2.5f);
        InputManager.Instance.MobileInput = false;

        foreach (var (key, mode) in new[] { (Key.K, CursorMode.Captured), (Key.O, CursorMode.Confined) })
        {
            Keyboard.Report(key, down: true);
            RunSeconds(1f);
            // Taken a second after the key, once the cursor mode has changed, so that only the
            // mouse report can account for a turn.
            var before = View.Forward;
            // The position stays at the centre and only the movement is 100, so the turn has to
            // come from the movement.
            Mouse.Report(Display.Centre, new(100f, 0f));
            RunSeconds(0.5f);

            var isLocked = mode == CursorMode.Captured;
            Assert.Equal(
                (mode, !isLocked, isLocked),
                (Mouse.Mode, Mouse.Visible, Vectors.Angle(before, View.Forward) > 1f)
            );
        }
    }

    [Fact]
    public void AFedValueStandsUntilItIsReplaced()
    {
        var input = InputManager.Instance;
        input.SetInputPreset(InputPreset.Custom);
        var feed = Assert.IsType<CustomInput>(input.GetInputPresetCurrent());
        Cameras.SetMode(CameraModeType.FPS);
        RunSeconds(2.5f);

        // The value is fed once and not repeated. The view must go on turning through both runs of
        // five frames, and stand still only after zero is fed.
        feed.OnRotate(Vector2.UnitX * 0.1f);
        RunFrames(5);
        var early = View.Angles.Y;
        RunFrames(5);
        feed.OnRotate(Vector2.Zero);
        var late = View.Angles.Y;
        RunFrames(5);

        Assert.True(late > early && early > 0f, $"{early}, then {late}");
        Assert.Equal(late, View.Angles.Y, 0.01f);
    }

    [Fact]
    public void ThreePlanesMeetInAPointOfEach()
    {
        var point = new Vector3(2f, -3f, 5f);
        // A point p lies on a plane when normal · p + d = 0, so d is minus the dot product. For
        // the normal (1, 1, 0) that is -(2 - 3) = 1. Two of the normals are not of unit length and
        // not all are at right angles, so the intersection has to hold for general planes.
        Plane Through(Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

        AssertNear(
            point,
            CameraMath.Intersection3Planes(Through(new(1f, 1f, 0f)), Through(Vector3.UnitZ), Through(new(0f, 2f, 1f)))
        );
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void OnlyAQuickSecondMiddleClickResetsTheOrbit(float gap, bool resets)
    {
        InputManager.Instance.SetInputPreset(InputPreset.Orbit);
        RunSeconds(1f);
        InputManager.Instance.MobileInput = false;
        RunSeconds(1f);

        // The first click must not reset, whatever the gap. The second does so only after the
        // short gap, which runs from the release of the button to the next press.
        foreach (var expected in new[] { false, resets })
        {
            Keyboard.Report(Key.MouseMiddle, down: true);
            RunFrames();
            Assert.Equal(expected, InputManager.Instance.GetInput(InputType.Reset, false));
            Keyboard.Report(Key.MouseMiddle, down: false);
            RunSeconds(gap);
        }
    }
}
