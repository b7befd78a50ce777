namespace Game.CameraInput;

/// <summary>Kicks the view up with a shot and lets it settle.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds to the top of the kick.</summary>
    public float KickTime;

    /// <summary>Degrees.</summary>
    public float KickAngle;

    protected override void OnPlay() => KickTime = Scalar.Clamp(KickTime, 0f, Length);

    protected override void OnUpdate()
    {
        var kick =
            Timeout < KickTime
                ? Interpolation.LerpS2(0f, KickAngle, Timeout / KickTime)
                : Interpolation.LerpS(KickAngle, 0f, Interpolation.Progress(Timeout - KickTime, Length - KickTime));
        TurnView(Vector3.UnitX * -kick);
    }
}
