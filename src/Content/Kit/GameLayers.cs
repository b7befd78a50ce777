using System.Reflection;

namespace Content.Kit;

/// <summary>The layers of both games. Game code knows most by name, and 8, 12, 13 and 21 by number.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int Water = 4;

    /// <summary>What the camera stops short of and nothing else meets: the shops' awnings, which the hero jumps and climbs past.</summary>
    public const int ViewStop = 7;

    /// <summary>What the camera sees through and nothing else meets: the crowns of trees, which it fades.</summary>
    public const int SeeThrough = 6;

    /// <summary>Open ground and roads.</summary>
    public const int Terrain = 8;
    public const int SimpleStaticObject = 9;
    public const int ComplexStaticObject = 10;

    /// <summary>Vehicles.</summary>
    public const int BigDynamic = 11;

    /// <summary>Props and ragdoll parts.</summary>
    public const int SmallDynamic = 12;
    public const int Character = 13;

    /// <summary>The parts of a person beside the trunk: the head that takes a headshot, and the feet. Sight passes them by, since the trunk is enough to be seen.</summary>
    public const int Limb = 20;
    public const int CollisionSensor = 14;
    public const int TrafficPseudoObstacles = 15;
    public const int AmbiantSound = 16;

    /// <summary>Where someone speaks from, for the hero's sensor to be greeted.</summary>
    public const int Voice = 17;
    public const int CameraZone = 23;

    /// <summary>What a traffic driver looks ahead with.</summary>
    public const int LaneSensor = 24;

    /// <summary>What an autopilot brakes by, and what it swerves by. Swerving from walls would spoil every corner.</summary>
    public const int AutopilotSensor = 25;
    public const int AutopilotSideSensor = 18;

    /// <summary>Volumes that hurt: fists, blades and patches of acid.</summary>
    public const int Blow = 26;

    /// <summary>What a walker feels its way with.</summary>
    public const int Feeler = 27;
    public const int Sight = 28;

    /// <summary>What tells a body that it is in the water.</summary>
    public const int Wader = 29;

    /// <summary>The city's pickups, and the part of the hero that takes them and walks into quest markers.</summary>
    public const int Pickup = 30;
    public const int Reach = 31;

    /// <summary>The triggers of quests, and what sets them off for a driver. On foot they feel the hero's body, not his wide sensor.</summary>
    public const int QuestMarker = 22;
    public const int MiniMap = 21;

    /// <summary>The robot game's pickups and the points that they appear on.</summary>
    public const int RobotPickup = 19;

    public static readonly LayerSet Scenery = LayerSet.Of(Default, Terrain, SimpleStaticObject, ComplexStaticObject);

    /// <summary>What keeps a car's door from opening: the scenery, and another vehicle parked tight beside it.</summary>
    public static readonly LayerSet DoorBlocking = LayerSet.Of(
        Default,
        Terrain,
        SimpleStaticObject,
        ComplexStaticObject,
        BigDynamic
    );

    /// <summary>The scenery that hides what lies behind it: the walls at the world's end and round the arena's pit are unseen.</summary>
    public static readonly LayerSet SightBlocking = LayerSet.Of(Terrain, SimpleStaticObject, ComplexStaticObject);

    internal static void Define()
    {
        Space.IsolateLayer(MiniMap);
        MeetsOnly(ViewStop);
        MeetsOnly(SeeThrough);
        MeetsOnly(TrafficPseudoObstacles);
        MeetsOnly(AmbiantSound, Character, Limb, BigDynamic);
        MeetsOnly(Voice, CollisionSensor);
        MeetsOnly(CameraZone, Character, Limb);
        MeetsOnly(LaneSensor, BigDynamic, Character, Limb, TrafficPseudoObstacles);
        MeetsOnly(AutopilotSensor, BigDynamic, SimpleStaticObject, ComplexStaticObject);
        MeetsOnly(AutopilotSideSensor, BigDynamic);
        MeetsOnly(Feeler, Character, Limb, BigDynamic, SmallDynamic, SimpleStaticObject, ComplexStaticObject);
        MeetsOnly(Sight, Character, BigDynamic);
        MeetsOnly(Reach);
        MeetsOnly(Pickup, Reach, BigDynamic);
        MeetsOnly(Wader, Water);
        MeetsOnly(QuestMarker, QuestMarker, Reach);
        MeetsOnly(RobotPickup, Character, Limb, BigDynamic);
        MeetsOnly(Blow, Character, Limb, BigDynamic, SmallDynamic);
        foreach (
            var layer in typeof(GameLayers)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
        )
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);
    }

    /// <summary>For triggers. Casts pass through the layer too.</summary>
    private static void MeetsOnly(int layer, params ReadOnlySpan<int> others)
    {
        Space.IsolateLayer(layer);
        foreach (var other in others)
            Space.SetLayersMeet(layer, other, true);
    }
}
