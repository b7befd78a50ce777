namespace Game.CameraInput;

/// <summary>Bounces the camera up and down.</summary>
public sealed class Stomp : SpringEffect
{
    protected override void OnUpdate()
    {
        var displacement = Spring.Calculate(Clock.Delta);
        View.Position += Vector3.Up * (FadeFactor(displacement) * displacement);
    }
}
