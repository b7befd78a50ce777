using System.Collections.Concurrent;

namespace Content.Kit;

/// <summary>Makes robots on the shared skeleton, so that they play the same clips as people.</summary>
public static class RobotBuilder
{
    /// <summary>The mouth of a police robot's right shoulder gun, from the chest bone.</summary>
    public static readonly Vector3 ShoulderMuzzle = new(0.2f, 0.42f, 0.2f);

    /// <summary>The mouth of a forearm gun, from the hand bone; it fires along that bone's -y.</summary>
    public static readonly Vector3 ArmMuzzle = new(0, -0.22f, 0);

    private static readonly ConcurrentDictionary<RobotDesign, Mesh> Meshes = [];

    public static Rig Build(RobotDesign design)
    {
        var rig = new Rig(design.Name, design.Spread, design.Scale).Posed(Stances.Proud);
        rig.Show("Skin", MeshOf(design), Surfaces.Glossy);
        return rig;
    }

    /// <summary>Designs of the same <see cref="RobotDesign.Bulk"/> fit one rig exactly; others differ only at the shoulders.</summary>
    public static Mesh MeshOf(RobotDesign design) => Meshes.GetOrAdd(design, Draw);

    private static Mesh Draw(RobotDesign design)
    {
        var skin = new SkinBuilder(design.Spread);
        RobotHeads.Draw(skin.On(Bone.Head), design);
        new RobotTrunk(design, skin).Draw();
        new RobotLimbs(design, skin).Draw();
        return skin.ToMesh(design.Name);
    }
}
