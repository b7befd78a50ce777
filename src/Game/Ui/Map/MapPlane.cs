namespace Game.Ui;

/// <summary>The picture of the city that lies under the map's icons.</summary>
internal static class MapPlane
{
    private const float Thickness = 0.01f;

    /// <summary>A unit square facing up, with the top of its texture to the north.</summary>
    private static readonly Mesh Square = new()
    {
        Name = "Map",
        Positions = [new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public static void Lay(WorldSpaceForMiniMap area, Material material, int layer)
    {
        var plane = new SceneObject("MapPlane") { Layer = layer };
        plane.Transform.Position = area.Transform.Position;
        plane.Transform.LocalScale = new Vector3(area.Size.X, 1f, area.Size.Y);
        plane.Add(
            new MeshView
            {
                Mesh = Square,
                Material = material,
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        plane.Add(new BoxCollider { Size = new Vector3(1f, Thickness, 1f) });
    }
}
