namespace Game.Quests;

/// <summary>
/// Tips a flat pointer's face towards the camera, which would otherwise see it edge on. Like a compass needle, it points
/// up the screen when its parent points straight ahead.
/// </summary>
public sealed class LeaningNeedle : Component
{
    /// <summary>Degrees between the needle's plane and the line of sight.</summary>
    public float Lean = 55f;

    /// <summary>Metres. From farther off, as behind a large vehicle, it grows so as to look no smaller.</summary>
    public float TrueSizeWithin = 6.5f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var view = camera.Transform;

        // Only the bearing is kept: a needle that dipped to a target far below would be edge on again.
        var asSeen = Rotation.AboutY(Transform.Parent!.Angles.Y - view.Angles.Y);
        Transform.Rotation = view.Rotation * Rotation.AboutX(-Lean) * asSeen;
        Transform.LocalScale = new(MathF.Max(1f, Vector3.Distance(view.Position, Transform.Position) / TrueSizeWithin));
    }
}
