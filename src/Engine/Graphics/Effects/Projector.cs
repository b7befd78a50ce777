namespace Engine.Graphics;

/// <summary>Throws its material's picture along its object's forward axis onto the scenery.</summary>
public sealed class Projector : GroundMark
{
    /// <summary>Degrees that the picture spans.</summary>
    public float FieldOfView = 30f;

    public override Bounds Bounds => new(Transform.Position, new Vector3(2f * Reach + WidthAt(Reach)));

    protected override Material DefaultMaterial => EffectMaterials.Ring;

    public override void Build(EffectGeometry geometry)
    {
        if (FindGround(Transform.DrawnMatrix.Translation, Transform.Forward, out var ground))
            Lay(geometry, ground, Transform.Up, new Vector2(WidthAt(ground.Distance)), TotalTint);
    }

    private float WidthAt(float distance) => 2f * distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
}
