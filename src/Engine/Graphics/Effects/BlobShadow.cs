namespace Engine.Graphics;

/// <summary>A soft dark patch under a person or vehicle, for the graphics level that has no sun shadows.</summary>
public sealed class BlobShadow : GroundMark
{
    /// <summary>The search starts this far above the object, whose origin may lie just under the ground.</summary>
    private const float Headroom = 0.5f;

    private static readonly Colour Shade = Colour.Hex(0x0C1430, 0.55f);

    /// <summary>Metres across and along the object.</summary>
    public Vector2 Size = new(1.1f, 1.1f);

    /// <summary>Also drawn with sun shadows, for what would seem to float in the shade of a house.</summary>
    public bool IsAlwaysDrawn;

    public override bool IsEmpty => Quality.Profile.HasShadows && !IsAlwaysDrawn;

    public override Bounds Bounds =>
        new(
            Transform.Position - Vector3.UnitY * (Reach / 2f - Headroom),
            new Vector3(Size.Length(), Reach, Size.Length())
        );

    protected override Material DefaultMaterial => EffectMaterials.Shadow;

    public override void Build(EffectGeometry geometry)
    {
        if (FindGround(Transform.DrawnMatrix.Translation + Vector3.UnitY * Headroom, -Vector3.UnitY, out var ground))
            Lay(
                geometry,
                ground,
                Transform.Forward,
                Size,
                Shade.WithAlpha(Shade.A * (1f - ground.Distance / Reach)) * TotalTint
            );
    }
}
