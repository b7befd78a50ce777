namespace Engine.Graphics;

/// <summary>A picture laid on the scenery, tilted to the slope that it finds there.</summary>
public abstract class GroundMark : EffectView
{
    /// <summary>Metres above the ground.</summary>
    private const float Lift = 0.03f;

    private static readonly Hit[] Hits = new Hit[16];

    /// <summary>Metres within which ground is looked for.</summary>
    public float Reach = 12f;

    protected GroundMark() => SortOrder = -1;

    /// <summary>Finds the nearest collider that has no body, so never the object's own or a passer-by's.</summary>
    private protected bool FindGround(Vector3 from, Vector3 direction, out Hit ground)
    {
        var found = false;
        ground = default;
        foreach (var hit in Hits.AsSpan(0, Space.CastRayAll(from, direction, Hits, Reach, triggers: false)))
        {
            if (hit.Body == null && !hit.Transform.IsWithin(Transform) && (!found || hit.Distance < ground.Distance))
                (found, ground) = (true, hit);
        }
        Array.Clear(Hits);
        return found;
    }

    private protected static void Lay(
        EffectGeometry geometry,
        in Hit ground,
        Vector3 heading,
        Vector2 size,
        Colour colour
    )
    {
        var turn = Rotation.Look(ground.Normal, heading);
        geometry.AddQuad(
            ground.Point + ground.Normal * Lift,
            turn * Vector3.UnitX * (-size.X / 2f),
            turn * Vector3.UnitY * (size.Y / 2f),
            colour
        );
    }
}
