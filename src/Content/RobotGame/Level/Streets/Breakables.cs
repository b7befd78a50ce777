/*
 * Makes props breakable, and builds a fuel barrel and a waste barrel that way. Fit adds hidden
 * plates, an effect point, a trigger, a kinematic body and a voice beside the
 * DestroyableStaticObject. It places and sizes them from the model's box, so the box must fit the
 * prop's view.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>Street furniture that blackens and sheds its plates when it is rammed or shot.</summary>
internal static class Breakables
{
    private static readonly Vector3 PlateSize = new(0.3f, 0.07f, 0.3f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below PlateSize, or
    /// the box would be built with no size.
    /// </summary>
    private static readonly Mesh Plate = new MeshBuilder()
        .Painted(Paint.Gunmetal)
        .Box(default, PlateSize)
        .ToMesh("Plate");

    public static SceneObject[] Barrels => [Barrel("Fuel barrel", Paint.Red), Barrel("Waste barrel", Paint.Amber)];

    /// <summary>For a prop that has its view and its collider.</summary>
    public static void Fit(SceneObject prop, PropModel model)
    {
        var plates = prop.Child("Plates").Inactive();
        foreach (var side in (float[])[-1f, 1f])
            Plate
                .ToObject("Plate", parent: plates, at: new(side * model.Box.Extents.X * 0.6f, PlateSize.Y / 2f, 0f))
                .OnLayer(prop.Layer)
                .Add(new BoxCollider { Size = PlateSize });
        prop.Child("ActionEffect", model.Box.Centre);

        // The trigger reaches 1.2 units past the box's corners. A barrel's half size is about 0.5,
        // 0.7 and 0.5, whose length is near 1, so its radius is near 2.2.
        prop.Add(
            new SphereCollider
            {
                Centre = model.Box.Centre,
                Radius = model.Box.Extents.Length() + 1.2f,
                IsTrigger = true,
            }
        );
        prop.Add(new Body { Mass = model.Mass, IsKinematic = true });
        prop.Add(EnemyEffects.Voice());
        prop.Add(new DestroyableStaticObject { collisionClips = Sounds.Traffic.Crashes, _yForceOffset = 7f });
    }

    private static SceneObject Barrel(string name, Colour colour) => Template.Named(name, root =>
        {
            // The band's radius of 0.52 just clears the body's widest 0.5, so it shows on the
            // outside.
            var mesh = new MeshBuilder()
                .Painted(colour)
                .Lathe(default, Outline.Of(0.45, 0, 0.5, 0.7, 0.45, 1.4, 0, 1.4), 8)
                .Painted(Paint.Yellow.Lit())
                .Cylinder(Vector3.Up * 0.62f, Vector3.Up * 0.78f, 0.52f, 8, caps: false)
                .ToMesh(name);
            var model = new PropModel(mesh, mesh.Bounds, Mass: 40, DrawDistance: 80f);
            // Set before Fit, which copies the prop's layer to the plates.
            root.Layer = GameLayers.SmallDynamic;
            root.Add(
                new MeshView
                {
                    Mesh = mesh,
                    Material = Surfaces.Satin,
                    DrawDistance = model.DrawDistance,
                }
            );
            root.Add(new BoxCollider { Centre = model.Box.Centre, Size = model.Box.Size });
            Fit(root, model);
        });
}
