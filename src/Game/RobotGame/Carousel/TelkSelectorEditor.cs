/*
 * Arranges the children afresh on every frame while enabled, so changes to radius, direction or
 * camera values take effect at once. OnFrame copies the three line components into LinearVector,
 * places the children, aims the camera, then checks whether the children changed.
 * TelkSelectorManager disables it at start but goes on using its camera, and CarouselDrag reads
 * its Type, Radius and DegreesPerItem, so spacing must stay the same in both.
 */
namespace Game.RobotGame;

/// <summary>Lays a carousel's children out in a circle or a line and aims the camera, until the carousel switches it off.</summary>
public sealed class TelkSelectorEditor : Component
{
    public Camera? MenuCamera;
    public float CameraOffset = 2f;
    public Vector3 CameraPosition;
    public Vector3 CameraRotation;
    public SelectorType Type;
    public float Radius = 3f;
    public float LinearX;
    public float LinearY;
    public float LinearZ;
    public Vector3 LinearVector;
    /// <summary>
    /// A snapshot of the children, compared with the live ones in OnFrame to notice changes.
    /// </summary>
    public List<Transform> Items = [];

    public enum SelectorType
    {
        Circular,
        Linear,
    }

    /// <summary>In whole degrees, so seven items leave a slightly wider gap at the end.</summary>
    public static int DegreesPerItem(int count) => 360 / count;

    public void storageInArray() => Items = [.. Transform.Children];

    public void UpdateLinearVector(float x, float y, float z) => LinearVector = new(x, y, z);

    public void ItemsLocation()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // With five children the step is 72 degrees, so at radius 3 child 1 lands at about
            // (0.93, 0, 2.85).
            var (sin, cos) = MathF.SinCos(i * DegreesPerItem(Transform.ChildCount) * Scalar.ToRadians);
            // In a line, neighbours are half a radius apart per unit of LinearVector: 1.5 at
            // radius 3. CarouselDrag.Spacing uses the same half.
            var slot =
                Type == SelectorType.Circular ? new Vector3(cos, 0f, sin) * Radius : LinearVector * (Radius * i * 0.5f);
            var child = Transform.Children[i];
            // Items are placed by the middle of their mesh, since a pivot may lie elsewhere; other
            // children go by their pivot.
            if (child.Get<TelkItem>() is { } item)
                item.CentreOn(slot);
            else
                child.Position = slot;
        }
    }

    public void SetCamera()
    {
        if (MenuCamera == null)
            return;

        MenuCamera.Transform.Position = CameraPosition + new Vector3(CameraOffset, Transform.Position.Y, 0f);
        MenuCamera.Transform.Angles = CameraRotation + new Vector3(0f, -90f, 0f);
    }

    public void AddItemScript()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Get<TelkItem>() == null)
                child.SceneObject.Add<TelkItem>();
            // A child without children gets a box itself; otherwise its direct children that have
            // a view do. CarouselDrag finds a tapped item by casting a ray, so parts need
            // colliders. Existing components are kept, which makes repeated calls harmless.
            foreach (
                var part in child.ChildCount == 0 ? [child] : child.Children.Where(part => part.Get<View>() != null)
            )
            {
                if (part.Get<Collider>() == null)
                    AddBox(part);
            }
        }
    }

    public void LookAtRotation()
    {
        if (Type != SelectorType.Circular)
            return;

        foreach (var child in Transform.Children)
        {
            child.LookAt(Transform);
            // LookAt faces the centre, so the half turn makes the item face outwards.
            child.RotateLocal(0f, 180f, 0f);
        }
    }

    public void ResetItemRotation()
    {
        foreach (var child in Transform.Children)
            child.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => storageInArray();

    protected override void OnFrame()
    {
        // Must come before ItemsLocation, which would otherwise lay out a line with the previous
        // frame's direction.
        UpdateLinearVector(LinearX, LinearY, LinearZ);
        ItemsLocation();
        SetCamera();
        // Must precede the refresh below: once Items matches the children, their counts agree and
        // new children would get no scripts.
        if (Items.Count != Transform.ChildCount)
            AddItemScript();
        if (!Items.SequenceEqual(Transform.Children))
            storageInArray();
    }

    private static void AddBox(Transform part)
    {
        var box = part.SceneObject.Add<BoxCollider>();
        // A part without a mesh keeps the box's default size.
        if (part.Get<MeshView>()?.Mesh is { } mesh)
            (box.Centre, box.Size) = mesh.Bounds;
    }
}
