/*
 * Builds a canvas in its constructor and plays mouse and key input into the UI under it. Box and
 * Solid hang rectangles on that canvas unless given another parent, and Record attaches a relay
 * whose callbacks write to a list. The input helpers report a device state and then run frames, so
 * a gesture is a chain of reports, each processed before the next.
 */
namespace Engine.Tests.Ui;

/// <summary>Gives a test a canvas, and a mouse to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = new SceneObject("Canvas").Add(new Canvas());

    protected Canvas Screen { get; }

    /// <summary>A rectangle placed from its parent's bottom left.</summary>
    protected SceneObject Box(float x, float y, float width, float height, ScenePart? parent = null)
    {
        var box = new SceneObject("Box", parent ?? Screen);
        // Both anchors sit in the parent's corner and the position is that of the centre, so half
        // the size is added: Box(10, 20, 100, 40) is centred on (60, 40).
        box.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                Size = new Vector2(width, height),
                AnchoredPosition = new Vector2(x + width / 2, y + height / 2),
            }
        );
        return box;
    }

    protected SceneObject Solid(float x, float y, float width, float height, ScenePart? parent = null) =>
        Box(x, y, width, height, parent).Add(new Picture()).SceneObject;

    protected static Rect Place(ScenePart part) => part.Require<UiRect>().ScreenRect;

    protected static void PointAt(float x, float y, float wheel = 0)
    {
        Mouse.Report(new Vector2(x, y), Vector2.Zero, wheel);
        RunFrames();
    }

    protected static void Set(Key key, bool down)
    {
        Keyboard.Report(key, down);
        RunFrames();
    }

    /// <summary>
    /// Press and release take separate frames, so the second report can't replace the first before
    /// the UI has seen it.
    /// </summary>
    protected static void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    protected static void ClickAt(float x, float y)
    {
        PointAt(x, y);
        Tap(Key.MouseLeft);
    }

    /// <summary>
    /// The press happens at the start point, before the pointer moves, and half a second passes at
    /// the end point before the release.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from.X, from.Y);
        Set(Key.MouseLeft, true);
        PointAt(to.X, to.Y);
        RunSeconds(0.5f);
        Set(Key.MouseLeft, false);
    }

    /// <summary>
    /// The list is returned empty and grows as later frames deliver events, so call this before the
    /// gesture and read it afterwards.
    /// </summary>
    protected static List<string> Record(SceneObject target)
    {
        var heard = new List<string>();
        target.Add(
            new PointerRelay
            {
                Pressed = _ => heard.Add("down"),
                Released = _ => heard.Add("up"),
                Clicked = _ => heard.Add("click"),
                DragStarted = _ => heard.Add("start"),
                DragEnded = _ => heard.Add("end"),
            }
        );
        return heard;
    }
}
