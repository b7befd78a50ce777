using System.Reflection;

namespace Content.Kit;

/// <summary>The layers of both games. Game code knows most by name, and 8, 12, 13 and 21 by number.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int Water = 4;

    /// <summary>Open ground and roads.</summary>
    public const int Terrain = 8;
    public const int SimpleStaticObject = 9;
    public const int ComplexStaticObject = 10;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 11;

    /// <summary>Props and ragdoll parts.</summary>
    public const int SmallDynamic = 12;
    public const int Character = 13;
    public const int CollisionSensor = 14;
    public const int TrafficPseudoObstacles = 15;
    public const int AmbiantSound = 16;
    public const int MiniMap = 21;

    public static readonly LayerSet Scenery = LayerSet.Of(Default, Terrain, SimpleStaticObject, ComplexStaticObject);

    internal static void Define()
    {
        Space.IsolateLayer(MiniMap);
        foreach (
            var layer in typeof(GameLayers)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
        )
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
