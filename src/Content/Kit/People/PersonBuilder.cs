using System.Collections.Concurrent;

namespace Content.Kit;

/// <summary>The parts of a body that can be changed one by one.</summary>
public enum BodySlot
{
    Head,
    Face,
    Body,
    Arms,
    Forearms,
    Hands,
    Thighs,
    Shins,
    Feet,

    /// <summary>What is worn over the top: armour, a backpack, the tails of a coat.</summary>
    OuterBody,

    /// <summary>The legs of boots.</summary>
    OuterFeet,
}

/// <summary>Makes people from their <see cref="Look"/>. Meshes are shared between all who look alike.</summary>
public static class PersonBuilder
{
    private const float StandInDistance = 32f;

    /// <summary>About a pixel across from that far off, so that thin limbs stay, and more along them.</summary>
    private static readonly Vector3 StandInGrain = new(0.05f, 0.13f, 0.07f);

    private static readonly ConcurrentDictionary<(Look, BodySlot?), Mesh> Meshes = [];

    /// <summary>A standing person, drawn as one mesh.</summary>
    public static Rig Build(Look look)
    {
        var rig = BareRig(look);
        rig.Show("Skin", MeshOf(look), Surfaces.Matt);
        return rig;
    }

    /// <summary>A standing person with a view for each slot, named after it, whose mesh can be changed.</summary>
    public static (Rig Rig, IReadOnlyDictionary<BodySlot, SkinnedMeshView> Views) BuildInSlots(Look look)
    {
        var rig = BareRig(look);
        var views = Enum.GetValues<BodySlot>()
            .ToDictionary(slot => slot, slot => rig.Show(slot.ToString(), MeshOf(look, slot), Surfaces.Satin));
        return (rig, views);
    }

    /// <summary>The whole body, or one slot of it. Slots of different looks fit together if sex and physique agree.</summary>
    public static Mesh MeshOf(Look look, BodySlot? slot = null) =>
        Meshes.GetOrAdd((look, slot), _ => slot is { } one ? Draw(look, [one]) : DrawWhole(look));

    /// <summary>Several slots as one mesh, as a garment covers them.</summary>
    public static Mesh MeshOf(Look look, BodySlot[] slots) => Draw(look, slots);

    private static Rig BareRig(Look look) =>
        new Rig(look.Name, new Anatomy(look).Spread, look.Scale).Posed(Stances.Stand);

    private static Mesh DrawWhole(Look look)
    {
        var mesh = Draw(look, Enum.GetValues<BodySlot>());
        mesh.StandIn = (mesh.Coarsened(StandInGrain), StandInDistance);
        return mesh;
    }

    private static Mesh Draw(Look look, BodySlot[] drawn)
    {
        var body = new Anatomy(look);
        var skin = new SkinBuilder(body.Spread);
        var head = new HeadShapes(look, body, skin);
        var trunk = new TrunkShapes(look, body, skin);
        var limbs = new LimbShapes(look, body, skin);
        Action[] slots =
        [
            head.Head,
            head.Face,
            trunk.Body,
            limbs.UpperArms,
            limbs.Forearms,
            limbs.Hands,
            limbs.Thighs,
            limbs.Shins,
            limbs.Feet,
            trunk.Outerwear,
            limbs.BootLegs,
        ];
        foreach (var slot in drawn)
            slots[(int)slot]();
        return skin.ToMesh(look.Name);
    }
}
