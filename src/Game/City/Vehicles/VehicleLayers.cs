namespace Game.City;

/// <summary>The layers by which a vehicle tells what it has hit.</summary>
internal static class VehicleLayers
{
    public static int Terrain => Layers.Number("Terrain");
    public static int Character => Layers.Number("Character");
    public static int SmallDynamic => Layers.Number("SmallDynamic");
    public static int BigDynamic => Layers.Number("BigDynamic");
    public static int CollisionSensor => Layers.Number("CollisionSensor");

    /// <summary>A person's trunk, or the head and feet that hang from it.</summary>
    public static bool IsCharacter(int layer) => layer == Character || layer == Layers.Number("Limb");

    public static bool IsStatic(int layer) =>
        layer == Layers.Number("SimpleStaticObject") || layer == Layers.Number("ComplexStaticObject");
}
