/*
 * Swings the view by a sine of the time played while pinning the camera to where it stood when the
 * round began. Subclasses choose the axis in Swing, and the fade-out hands the position back to
 * the camera mode.
 */
namespace Game.CameraInput;

/// <summary>Holds the camera in place and swings the view to and fro.</summary>
public abstract class NodEffect : CameraEffect
{
    /// <summary>Degrees.</summary>
    public float Angle = 1f;
    /// <summary>
    /// Radians per second: at 10 the first peak comes after about 0.16 seconds.
    /// </summary>
    public float Speed = 10f;

    private Vector3 origPos;

    protected override void OnPlay() => origPos = View.Position;

    protected override void OnUpdate()
    {
        Swing(Faded(Angle) * MathF.Sin(Timeout * Speed));
        View.Position =
            Phase == FadeState.FadeOut ? Interpolation.LerpS2(origPos, View.Position, FadeOutNormalized) : origPos;
    }

    protected abstract void Swing(float degrees);
}

/// <summary>Nods.</summary>
public sealed class Yes : NodEffect
{
    protected override void Swing(float degrees) => TurnView(Vector3.UnitX * degrees);
}

/// <summary>Shakes its head.</summary>
public sealed class No : NodEffect
{
    protected override void Swing(float degrees) =>
        View.LocalAngles = WithOffset(View.LocalAngles, Vector3.UnitY * degrees);

    /// <summary>
    /// The offset went onto LocalAngles, so it must come off there and not off Angles, as the
    /// inherited method would do.
    /// </summary>
    protected override void TakeOffTurn() => Swing(0f);
}
