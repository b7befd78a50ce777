namespace Content.Kit;

/// <summary>Derives meshes that are cheaper to draw from a finished one.</summary>
public static class MeshCutting
{
    extension(Mesh mesh)
    {
        /// <summary>Shares the triangles out among a grid of so many pieces each way in x and z, which are culled one by one.</summary>
        public IEnumerable<Mesh> Diced(int across)
        {
            var (corner, size) = (mesh.Bounds.Min, Vector3.Max(mesh.Bounds.Size, Vector3.One) * 1.001f / across);
            var pieces = new List<int>?[across * across];
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var triangle = mesh.Indices.AsSpan(i, 3);
                var middle =
                    (mesh.Positions[triangle[0]] + mesh.Positions[triangle[1]] + mesh.Positions[triangle[2]]) / 3f;
                var cell = (middle - corner) / size;
                (pieces[(int)cell.X + across * (int)cell.Z] ??= []).AddRange(triangle);
            }
            return pieces.OfType<List<int>>().Select(indices => Extract(mesh, mesh.Positions, indices));
        }

        /// <summary>
        /// A <see cref="Mesh.StandIn"/> for a skinned mesh. The vertices of a bone that lie in one cell of this size are
        /// drawn together, and the triangles that this flattens are left out.
        /// </summary>
        public Mesh Coarsened(Vector3 grain)
        {
            var cells = new Dictionary<(Vector3 Cell, int Bone), int>();
            var sums = new Vector4[mesh.Positions.Length];
            var cellOf = new int[mesh.Positions.Length];
            foreach (var (i, position) in mesh.Positions.Index())
            {
                var key = (Vector3.Round(position / grain), mesh.BoneWeights[i].Bone0);
                cells.TryAdd(key, cells.Count);
                sums[cellOf[i] = cells[key]] += new Vector4(position, 1f);
            }

            var kept = new List<int>();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var triangle = mesh.Indices.AsSpan(i, 3);
                var (a, b, c) = (cellOf[triangle[0]], cellOf[triangle[1]], cellOf[triangle[2]]);
                if (a != b && b != c && c != a)
                    kept.AddRange(triangle);
            }
            return Extract(mesh, Array.ConvertAll(cellOf, cell => sums[cell].AsVector3() / sums[cell].W), kept);
        }
    }

    /// <summary>A mesh of these triangles, with only the vertices that they use.</summary>
    private static Mesh Extract(Mesh source, Vector3[] positions, List<int> indices)
    {
        var used = new List<int>();
        var newIndex = new int[positions.Length];
        Array.Fill(newIndex, -1);
        foreach (var index in indices)
        {
            if (newIndex[index] >= 0)
                continue;
            newIndex[index] = used.Count;
            used.Add(index);
        }

        static T[] Pick<T>(T[] values, List<int> places)
        {
            var picked = new T[values.Length == 0 ? 0 : places.Count];
            for (var i = 0; i < picked.Length; i++)
                picked[i] = values[places[i]];
            return picked;
        }

        return new()
        {
            Name = source.Name,
            Positions = Pick(positions, used),
            Normals = Pick(source.Normals, used),
            Uvs = Pick(source.Uvs, used),
            Colours = Pick(source.Colours, used),
            BoneWeights = Pick(source.BoneWeights, used),
            BindPoses = source.BindPoses,
            Indices = Pick(newIndex, indices),
        };
    }
}
