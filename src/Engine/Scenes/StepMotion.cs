namespace Engine.Scenes;

/// <summary>How the last physics step moved a transform, so that drawing can undo the share that is not yet due.</summary>
internal sealed class StepMotion(Transform transform)
{
    private Vector3 backShift;
    private Quaternion backTurn;
    private long step;

    public bool IsCurrent => step == Clock.StepCount;

    /// <summary>Applied after the world matrix.</summary>
    public Matrix4x4 Correction
    {
        get
        {
            var share = 1f - Clock.StepFraction;
            var turn = Quaternion.Lerp(Quaternion.Identity, backTurn, share);
            var pivot = transform.Position;
            var correction = Matrix4x4.CreateFromQuaternion(turn);
            correction.Translation = pivot - turn * pivot + backShift * share;
            return correction;
        }
    }

    public void Record(Vector3 shift, Quaternion turn) => (backShift, backTurn, step) = (shift, turn, Clock.StepCount);
}
