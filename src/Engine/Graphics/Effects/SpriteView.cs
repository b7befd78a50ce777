namespace Engine.Graphics;

/// <summary>An unlit picture in its object's x-y plane, 1 unit wide at scale 1, reading rightly when seen along +z.</summary>
public sealed class SpriteView : EffectView
{
    private const float ColliderDepth = 0.2f;

    public Sprite? Sprite;

    /// <summary>Turns to face the camera, whichever way its object does.</summary>
    public bool FacesCamera;

    /// <summary>In the object's own space.</summary>
    public Vector2 Size => Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;

    public override bool IsEmpty => Sprite is null;

    public override Texture? Texture => Sprite?.Texture;

    public override Bounds Bounds =>
        new Bounds(Vector3.Zero, new Vector3(Size, FacesCamera ? 1f : 0f)).Transformed(Transform.WorldMatrix);

    /// <summary>Gives the object a thin box that fits the picture, so that rays can pick it.</summary>
    public BoxCollider AddCollider() => SceneObject.Add(new BoxCollider { Size = new Vector3(Size, ColliderDepth) });

    public override void Build(EffectGeometry geometry)
    {
        var toWorld = Transform.DrawnMatrix;
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (geometry.Right * right.Length(), geometry.Up * up.Length());

        var (half, uv) = (Size / 2f, Sprite!.Uv);
        geometry.AddQuad(toWorld.Translation, right * half.X, up * half.Y, TotalTint, (uv.Min, uv.Max));
    }
}
