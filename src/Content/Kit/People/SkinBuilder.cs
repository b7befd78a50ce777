namespace Content.Kit;

/// <summary>Collects shapes, drawn where they lie on the resting skeleton, into one mesh that its bones move.</summary>
public sealed class SkinBuilder(float spread)
{
    private readonly MeshBuilder mesh = new();
    private readonly List<(int FirstVertex, Func<Vector3, BoneWeights> WeightsAt)> runs = [];

    /// <summary>What is drawn next goes rigidly with one bone.</summary>
    public MeshBuilder On(Bone bone) => Weighted(_ => new((int)bone));

    /// <summary>What is drawn next bends: it belongs to each bone at the given height, from the top down, and blends between.</summary>
    public MeshBuilder Across(params (Bone Bone, float Height)[] chain) =>
        Weighted(point =>
        {
            var below = Array.FindIndex(chain, link => link.Height <= point.Y);
            if (below <= 0)
                return new((int)chain[below == 0 ? 0 : ^1].Bone);

            var share = Scalar.InverseLerp(chain[below].Height, chain[below - 1].Height, point.Y);
            return new((int)chain[below - 1].Bone, share, (int)chain[below].Bone, 1 - share);
        });

    public MeshBuilder Weighted(Func<Vector3, BoneWeights> weightsAt)
    {
        runs.Add((mesh.VertexCount, weightsAt));
        return mesh;
    }

    /// <summary>Draws a right limb twice, the left one reflected, with x measured from the given bone of each side.</summary>
    public void Pair(Bone rightBone, Action<BodySide> draw)
    {
        foreach (var side in BodySides.Both)
        {
            using (mesh.Scaled(new(side.Sign, 1, 1)))
            using (mesh.At(Vector3.UnitX * Skeleton.RestOf(rightBone, spread).X))
                draw(side);
        }
    }

    public Mesh ToMesh(string name)
    {
        var result = mesh.ToMesh(name);
        var weights = new BoneWeights[result.Positions.Length];
        for (var run = 0; run < runs.Count; run++)
        {
            var end = run + 1 < runs.Count ? runs[run + 1].FirstVertex : weights.Length;
            for (var i = runs[run].FirstVertex; i < end; i++)
                weights[i] = runs[run].WeightsAt(result.Positions[i]);
        }

        result.BoneWeights = weights;
        result.BindPoses =
        [
            .. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-Skeleton.RestOf(bone, spread))),
        ];
        return result;
    }
}
