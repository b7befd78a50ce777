namespace Game.RobotGame;

/// <summary>A read-out of the screen's size, the pointer and the world point under the screen's centre.</summary>
public sealed class ScreenToWorldPointExample : Component
{
    protected override void OnOverlay()
    {
        if (Camera.Main is not { } camera)
            return;

        var screen = camera.PixelRect;
        var point = camera.ScreenToWorld(new(screen.Centre, camera.NearClip));
        ImmediateLayout.BeginArea(new(20f, 20f, 250f, 120f));
        Immediate.Label(ImmediateLayout.Next(), $"Screen pixels: {screen.Width}:{screen.Height}");
        Immediate.Label(ImmediateLayout.Next(), $"Mouse position: {Immediate.Pointer}");
        Immediate.Label(ImmediateLayout.Next(), $"World position: {point:F3}");
        ImmediateLayout.EndArea();
    }
}
