/*
 * Registers the assets that touch controls load by path: two round textures and one JSON document
 * for each camera layout. Register passes a function for each path; for a layout it runs
 * ControlsOf to choose the controls and Document to serialise them. The small factory methods
 * below set up one kind of control each, and Round draws the textures.
 */
using static Game.CameraInput.MobileControls;

namespace Content.OpenWorld;

/// <summary>The packed layouts with which a touch screen works the camera-style presets.</summary>
public static class TouchLayouts
{
    /// <summary>
    /// Positions and sizes are shares of the screen, so 140 pixels are divided by the display's
    /// size; on a width of 1400 that would be 0.1.
    /// </summary>
    private static readonly Vector2 ButtonSize = new Vector2(140f) / Display.Size;

    /// <summary>
    /// The name given to the texture matches the last part of the path under which Register files
    /// it.
    /// </summary>
    private static Texture Ring => Round(nameof(Ring), inner: 0.92f, alpha: 0.6f);
    private static Texture Disc => Round(nameof(Disc), inner: 0f, alpha: 0.5f);

    public static void Register()
    {
        Assets.Register($"MobileResources/{nameof(Ring)}", () => Ring);
        Assets.Register($"MobileResources/{nameof(Disc)}", () => Disc);
        foreach (var layout in Enum.GetValues<Layout>())
            Assets.Register(PathOf(layout), () => Document(ControlsOf(layout)));
    }

    /// <summary>
    /// FPS and ThirdPerson share one set. A layout not named here gets no controls, which still
    /// yields a valid, empty document.
    /// </summary>
    private static BaseControl[] ControlsOf(Layout layout) =>
        layout switch
        {
            Layout.FPS or Layout.ThirdPerson =>
            [
                MoveStick(),
                LookPanel(),
                Button("Fire", 0.9f),
                Button("Aim", 0.81f),
                Button("Jump", 0.72f),
            ],
            Layout.Orbit => [Gesture<Pan>(), Gesture<Zoom>(), Gesture<Rotate>()],
            Layout.RPG => [MoveStick(), Gesture<Zoom>(), Gesture<Rotate>(), Waypoint()],
            Layout.RTS => [Gesture<Pan>(), Gesture<Zoom>(), Gesture<Rotate>(), Waypoint()],
            _ => [],
        };

    /// <summary>
    /// Each control is keyed by its place in the array, so for FPS "0" is the stick, "1" the look
    /// panel and "2" the Fire button. Reordering the array changes the keys.
    /// </summary>
    private static string Document(BaseControl[] controls) =>
        HarlowSerializier.JSONSerialize(
            controls.Index().ToDictionary(entry => $"{entry.Index}", entry => entry.Item.SerializeJSON())
        );

    private static Stick MoveStick() =>
        new()
        {
            InputKey0 = "Horizontal",
            InputKey1 = "Vertical",
            MoveControlsCircle = Ring,
            MoveControlsHit = Disc,
        };

    private static CameraPanel LookPanel() =>
        new()
        {
            Side = ControlSide.Right,
            InputKey0 = "Horizontal_R",
            InputKey1 = "Vertical_R",
        };

    private static TouchButton Button(string name, float left) =>
        new()
        {
            InputKey0 = name,
            Side = ControlSide.Arbitrary,
            Position = new(left, 0.8f),
            Size = ButtonSize,
            TextureDefault = Ring,
            TexturePressed = Disc,
        };

    private static TouchButton Waypoint() =>
        new()
        {
            InputKey0 = "Waypoint",
            Side = ControlSide.Arbitrary,
            Size = Vector2.One,
            InvalidateOnDrag = true,
        };

    private static T Gesture<T>()
        where T : GestureControl, new() =>
        new()
        {
            // The input is called after the control's type, so Gesture of Pan reports as "Pan";
            // renaming the type renames the input. Size One spreads the gesture over the whole
            // screen.
            InputKey0 = typeof(T).Name,
            Side = ControlSide.Arbitrary,
            Size = Vector2.One,
            HideGUI = true,
            Priority = 2,
        };

    private static Texture Round(string name, float inner, float alpha)
    {
        // Moves uv so that the centre has radius 0 and the middle of each edge 1; the corners, at
        // about 1.41, stay clear. With inner 0.92 the ring is 0.08 of 64 pixels wide, about 5,
        // while inner 0 fills the disc.
        var texture = Texture.Generate(128, 128, uv =>
            Colour.White.WithAlpha(
                (2f * uv - Vector2.One).Length() is var radius && radius >= inner && radius <= 1f ? alpha : 0f
            )
        );
        texture.Name = name;
        return texture;
    }
}
