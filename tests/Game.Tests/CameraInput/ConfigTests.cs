/*
 * Tests the camera's named sets of values: blending between modes, writing and reading them as
 * JSON, and editing them in the live window. Most tests work on the configuration of the rig's
 * current mode, reached through Tuning; the others create their own objects. Mode changes take
 * effect over frames, so a test runs some before it reads a blended value.
 */
namespace Game.Tests.CameraInput;

public sealed class ConfigTests : CameraTest
{
    private string FilePath => Path.Join(DataFolder, "Camera.json");

    [Fact]
    public void ASwitchBlendsFromTheValuesOfTheMoment()
    {
        Tuning.Transitions["Aim"] = 0.2f;
        Assert.True(Tuning.SetCameraMode("Aim"));
        RunSeconds(0.1f);
        // Both calls are evaluated, as the first returns false: the mode already chosen and an
        // unknown one are each refused, and the running blend goes on. Of the way from 60 to 40,
        // 0.625 is done, which gives 47.5.
        Assert.False(Tuning.SetCameraMode("Aim") || Tuning.SetCameraMode("Unknown"));
        Assert.Equal(60f - 20f * 0.625f, Tuning.GetFloat("FOV"), 0.01f);

        Tuning.SetCameraMode("Default");
        RunFrames();
        // The way back starts at 47.5, the value reached, and not at Aim's 40.
        Assert.InRange(Tuning.GetFloat("FOV"), 47.5f, 49f);

        (Tuning.Transitions["Aim"], Clock.Scale) = (0f, 0f);
        Tuning.SetCameraMode("Aim");
        RunFrames();
        // A transition of length zero arrives within the frame even though the clock stands still.
        Assert.Equal(40f, Tuning.GetFloat("FOV"));
    }

    [Fact]
    public void ADocumentCarriesEveryKindOfValue()
    {
        var (written, read) = (new CollisionConfig().Loaded(), new CollisionConfig().Loaded());
        written.AddMode("Cave");
        written.Transitions["Cave"] = 1.5f;
        written.SetSelection("Cave", "CollisionAlgorithm", "Volumetric");
        // An unknown choice is ignored, so Volumetric must still be there after reading.
        written.SetSelection("Cave", "CollisionAlgorithm", "Unknown");
        written.SetString("Cave", "IgnoreCollisionTag", "Bat");
        written.SetVector2("Default", "ConeRadius", new(0.1f, 0.7f));
        written.Serialize(FilePath);
        read.Deserialize(FilePath);

        Assert.Equal("Volumetric", read.GetSelection("Cave", "CollisionAlgorithm"));
        Assert.Equal(ConfigDocument.Write(written), ConfigDocument.Write(read));

        // A failed write is logged and doesn't throw.
        written.Serialize(Path.Join(DataFolder, "Missing", "Camera.json"));
        ExpectError("Could not change");
    }

    [Fact]
    public void GapsInADocumentAreFilledFromDefault()
    {
        // Cave names only FOV, so its Distance comes from Default, which the same text sets to 7.
        // Aim isn't mentioned and keeps its own 2. Note holds no mode and is passed over.
        ConfigDocument.Overlay(
            Tuning,
            """{"Default":{"Distance":["Range",7,0,10]},"Cave":{"FOV":["Range",30,20,100]},"Note":3}"""
        );
        Tuning.SetCameraMode("Cave");
        RunSeconds(0.3f);
        Assert.Equal(
            (30f, 7f, 2f),
            (Tuning.GetFloat("FOV"), Tuning.GetFloat("Distance"), Tuning.GetFloat("Aim", "Distance"))
        );
    }

    /// <summary>
    /// A document applies wholly or not at all: the second text has a valid FOV of 30 before its
    /// incomplete Distance, yet FOV stays 60.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"Default":{"FOV":["Range",30,20,100],"Distance":["Range",1]}}""")]
    [InlineData("""{"Default":{"FOV":["Colour",1]}}""")]
    public void ABrokenDocumentLeavesTheValuesOfTheCode(string text)
    {
        Assets.Register("Config/DeadConfig", () => text);
        Assert.Equal(60f, new DeadConfig().Loaded().GetFloat("FOV"));
        ExpectError("is broken");
    }

    [Fact]
    public void TheLiveWindowsSliderChangesTheView()
    {
        Cameras.GetCurrentCameraMode().EnableLiveGUI = true;
        Mouse.Report(new(Display.Width - 20, Display.Height - 87), Vector2.Zero);
        RunFrames(2);
        Assert.Equal(60f, Cameras.MirelCamera.FieldOfView);

        // Hovering alone left the view at 60; only the press, near the slider's upper end, moves
        // it.
        Keyboard.Report(Key.MouseLeft, down: true);
        RunSeconds(0.3f);
        Assert.InRange(Cameras.MirelCamera.FieldOfView, 98f, 100f);
    }
}
