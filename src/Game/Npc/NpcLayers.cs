namespace Game.Npc;

/// <summary>The names of the physics layers that people and ragdolls tell apart.</summary>
internal static class NpcLayers
{
    public static int AmbientSound => Layers.Number("AmbiantSound");
    public static int BigDynamic => Layers.Number("BigDynamic");
    public static int SmallDynamic => Layers.Number("SmallDynamic");

    public static bool IsScenery(int layer) =>
        Layers.NameOf(layer) is "Terrain" or "SimpleStaticObject" or "ComplexStaticObject";
}
