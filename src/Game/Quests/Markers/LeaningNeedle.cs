namespace Game.Quests;

/// <summary>
/// Tips a flat pointer's face towards the camera, which would otherwise see it edge on. Like a compass needle, it points
/// up the screen when its parent points straight ahead. A camera pressed in over the hero by a wall would have it over
/// the top of the view, or behind the lens: it then comes down into the view's upper part, as far ahead as it must.
/// </summary>
public sealed class LeaningNeedle : Component
{
    /// <summary>Degrees between the needle's plane and the line of sight.</summary>
    public float Lean = 55f;

    /// <summary>Metres. From farther off, as behind a large vehicle, it grows so as to look no smaller.</summary>
    public float TrueSizeWithin = 6.5f;

    /// <summary>Metres. Nearer the lens, as when a wall presses the camera in, it shrinks so as to look no bigger.</summary>
    public float ShrinksWithin = 4.5f;

    /// <summary>Metres ahead of the lens; no nearer does it stand.</summary>
    public float NearestAhead = 2f;

    /// <summary>Of the view's height from its foot: its middle goes no higher, under the HUD's top rows.</summary>
    public float HighestInView = 0.8f;

    /// <summary>Of the view's width from each side: its middle keeps at least this far in.</summary>
    public float SideMargin = 0.15f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var view = camera.Transform;
        var parent = Transform.Parent!;

        // Only the bearing is kept: a needle that dipped to a target far below would be edge on again.
        var asSeen = Rotation.AboutY(parent.Angles.Y - view.Angles.Y);
        Transform.Rotation = view.Rotation * Rotation.AboutX(-Lean) * asSeen;

        var seen = camera.WorldToViewport(parent.Position);
        if (seen.Z >= NearestAhead && seen.Y <= HighestInView)
            Transform.LocalPosition = Vector3.Zero;
        else
        {
            // Behind the lens the place on the view is mirrored, and tells nothing: the needle goes over the middle.
            var across = seen.Z > 0f ? Scalar.Clamp(seen.X, SideMargin, 1f - SideMargin) : 0.5f;
            var up = seen.Z > 0f ? MathF.Min(seen.Y, HighestInView) : HighestInView;
            Transform.Position = camera.ViewportToWorld(new(across, up, MathF.Max(seen.Z, NearestAhead)));
        }

        var distance = Vector3.Distance(view.Position, Transform.Position);
        Transform.LocalScale = new(MathF.Max(1f, distance / TrueSizeWithin) * MathF.Min(1f, distance / ShrinksWithin));
    }
}
