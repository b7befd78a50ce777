namespace Engine.Graphics;

/// <summary>Draws a mesh bent by bones, wherever those bones are.</summary>
public sealed class SkinnedMeshView : MeshView
{
    /// <summary>How much farther from the root bone a pose may reach than the rest pose does.</summary>
    private const float PoseSlack = 1.25f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones
    {
        get;
        set
        {
            field = value;
            WatchAnchor();
        }
    } = [];

    /// <summary>The bone that the body goes with, such as the hips. When unset, the first bone.</summary>
    public Transform? RootBone
    {
        get;
        set
        {
            field = value;
            WatchAnchor();
        }
    }

    public bool IsSkinned => Bones.Length > 0 && Mesh is { BoneWeights.Length: > 0, BindPoses.Length: > 0 };

    internal override Matrix4x4 MeshToWorld => IsSkinned ? RootBindPose * Anchor.WorldMatrix : base.MeshToWorld;

    internal override Bounds CullingBounds
    {
        get
        {
            if (!IsSkinned)
                return Bounds;

            var rest = Bounds;
            var root = Anchor.Position;
            var reach = (Vector3.Abs(rest.Centre - root) + rest.Extents).Length() * PoseSlack;
            return new Bounds(root, new Vector3(reach * 2f));
        }
    }

    internal override Transform Anchor =>
        RootBone != null ? RootBone
        : Bones.Length > 0 && Bones[0] != null ? Bones[0]
        : Transform;

    private Matrix4x4 RootBindPose
    {
        get
        {
            var anchor = Anchor;
            for (var i = 0; i < Math.Min(Bones.Length, Mesh!.BindPoses.Length); i++)
            {
                if (ReferenceEquals(Bones[i], anchor))
                    return Mesh.BindPoses[i];
            }
            return Matrix4x4.Identity;
        }
    }

    /// <summary>Writes each vertex's position and then its normal, in world space, as the bones are drawn this frame.</summary>
    public void Skin(Span<Vector3> positionsAndNormals)
    {
        var mesh = DrawnMesh!;
        Span<Matrix4x4> poses = stackalloc Matrix4x4[mesh.BindPoses.Length];
        for (var i = 0; i < poses.Length; i++)
            poses[i] =
                i < Bones.Length && Bones[i] != null ? mesh.BindPoses[i] * Bones[i].DrawnMatrix : Transform.DrawnMatrix;

        var (positions, normals, weights) = (mesh.Positions, mesh.Normals, mesh.BoneWeights);
        for (var i = 0; i < positions.Length; i++)
        {
            var pose = Blend(poses, weights[i]);
            positionsAndNormals[i * 2] = Vector3.Transform(positions[i], pose);
            positionsAndNormals[i * 2 + 1] = Vector3.TransformNormal(
                i < normals.Length ? normals[i] : Vector3.UnitY,
                pose
            );
        }
    }

    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> poses, in BoneWeights weights)
    {
        if (weights.Weight0 >= 1f)
            return poses[weights.Bone0];

        var pose = poses[weights.Bone0] * weights.Weight0 + poses[weights.Bone1] * weights.Weight1;
        if (weights.Weight2 > 0f || weights.Weight3 > 0f)
            pose += poses[weights.Bone2] * weights.Weight2 + poses[weights.Bone3] * weights.Weight3;
        return pose;
    }
}
