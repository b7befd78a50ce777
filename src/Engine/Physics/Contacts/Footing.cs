namespace Engine.Physics;

/// <summary>Makes scenery that is built of many pieces feel like one surface.</summary>
internal static class Footing
{
    /// <summary>Metres by which neighbouring pieces may differ and still be level.</summary>
    private const float Level = 0.015f;

    private const float SameDirection = 0.99995f;
    private const float HighestStep = 0.3f;

    /// <summary>The share of a capsule's radius that it can step up.</summary>
    private const float StepShare = 0.85f;

    /// <summary>Hides the edges of pieces that lie level with a surface that the collider already rests against.</summary>
    public static void HideSeams(Span<PieceTouch> touches)
    {
        foreach (ref var edge in touches)
        foreach (ref var surface in touches)
        {
            if (edge.IsHidden || surface.IsHidden || !edge.IsScenery || !surface.IsScenery)
                continue;

            var normal = surface.Gap.Normal;
            if (surface.Gap.Width > edge.Gap.Width + 0.002f || Vector3.Dot(normal, edge.Gap.Normal) > SameDirection)
                continue;

            edge.IsHidden = MathF.Abs(Vector3.Dot(edge.Piece.Farthest(normal) - surface.Gap.Point, normal)) < Level;
        }
    }

    public static bool CanStep(Body body, in Convex shape)
    {
        const Freeze upright = Freeze.RotationX | Freeze.RotationZ;
        return (body.Frozen & upright) == upright
            && shape.Kind == ConvexKind.Round
            && shape.ToWorld(Vector3.UnitY).Y > 0.99f;
    }

    /// <summary>Turns the slanted push of a kerb's edge into a lift, which neither slows a walker nor throws him.</summary>
    public static void StepUp(in Convex capsule, Span<PieceTouch> touches)
    {
        var radius = capsule.Radius;
        var heel = capsule.Centre - capsule.Half;
        var highest = heel.Y - radius + MathF.Min(HighestStep, radius * StepShare);
        foreach (ref var touch in touches)
        {
            var edge = touch.Gap.Point;
            if (
                touch.IsHidden
                || !touch.IsScenery
                || edge.Y > highest
                || touch.Gap.Normal.Y is < 0.1f or > SameDirection
            )
                continue;

            // Landing on an edge from a height is an impact like any other.
            if (touch.Ahead.Y < -Level * 3f || touch.Piece.Farthest(Vector3.UnitY).Y > edge.Y + Level)
                continue;

            var reach = radius * radius - ((edge - heel) with { Y = 0f }).LengthSquared();
            var sole = heel.Y - MathF.Sqrt(MathF.Max(reach, 0f));
            touch = touch with
            {
                Gap = new Gap(sole - edge.Y, Vector3.UnitY, edge),
                Ahead = Vector3.Zero,
                IsStep = true,
            };
        }
    }
}
