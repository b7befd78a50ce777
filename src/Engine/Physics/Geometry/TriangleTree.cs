/*
 * Sorts a mesh's triangles into a tree of boxes, kept in one flat list, and finds those near a
 * probe. Of returns the tree for a mesh and builds a new one when the mesh's version has changed.
 * Split reorders the triangle array so that each node covers one unbroken run, and Collect walks
 * the nodes without a stack.
 */
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>A mesh's triangles sorted into nested boxes, shared by every collider of that mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>
    /// Keys are held weakly, so a tree here does not keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly int version;
    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        version = mesh.Version;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        triangles =
        [
            .. Enumerable
                .Range(0, indices.Length / 3)
                .Select(i => new Triangle(
                    positions[indices[3 * i]],
                    positions[indices[3 * i + 1]],
                    positions[indices[3 * i + 2]]
                ))
                .Where(triangle => triangle.HasArea),
        ];
        if (triangles.Length > 0)
            Split(0, triangles.Length, new float[triangles.Length]);
    }

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Built.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
            Built.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    /// <summary>Adds the triangles near a probe in the mesh's own space, placed in the world.</summary>
    public void Collect(in Probe probe, in Matrix4x4 toWorld, List<Convex> found)
    {
        // A mirroring matrix reverses the winding, so two corners are swapped below to keep the
        // face's front in front.
        var mirrored = toWorld.GetDeterminant() < 0f;
        var index = 0;
        while (index < nodes.Count)
        {
            var node = nodes[index];
            if (!probe.Touches(node.Min, node.Max))
            {
                index = node.Skip;
                continue;
            }

            // The next node is the first child of a branch, whose Count of zero makes the loop
            // idle, or whatever follows a leaf.
            index++;
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                var triangle = triangles[i];
                if (!probe.Touches(triangle.Min, triangle.Max))
                    continue;

                var a = Vector3.Transform(triangle.A, toWorld);
                var b = Vector3.Transform(triangle.B, toWorld);
                var c = Vector3.Transform(triangle.C, toWorld);
                // The matrix can flatten a triangle that had area in the mesh. Index is the place
                // in the sorted array, not in the mesh.
                if (new Triangle(a, b, c).HasArea)
                    found.Add((mirrored ? Convex.Triangle(a, c, b) : Convex.Triangle(a, b, c)) with { Index = i });
            }
        }
    }

    private void Split(int first, int count, float[] keys)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var triangle in triangles.AsSpan(first, count))
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));

        var index = nodes.Count;
        // Added before its children so that it precedes them; a branch is overwritten once they
        // are in and its Skip is known.
        nodes.Add(new Node(min, max, first, count, index + 1));
        if (count <= LeafSize)
            return;

        var size = max - min;
        var axis = size.X > size.Y ? 0 : 1;
        if (size.Z > size[axis])
            axis = 2;
        // The sum is twice the middle of the triangle's box, which sorts the same as the middle.
        for (var i = first; i < first + count; i++)
            keys[i] = (triangles[i].Min + triangles[i].Max)[axis];
        Array.Sort(keys, triangles, first, count);

        // Halving by count ends even if all middles coincide. Ten triangles give leaves of 2, 3, 2
        // and 3; the left branch is node 1 and skips to 4.
        Split(first, count / 2, keys);
        Split(first + count / 2, count - count / 2, keys);
        nodes[index] = new Node(min, max, first, 0, nodes.Count);
    }

    /// <summary>Nodes lie in depth-first order; Skip is the first one outside this branch.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Skip);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));
        public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));
        /// <summary>
        /// The squared length is four times the area squared. A NaN corner fails the test too.
        /// </summary>
        public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-14f;
    }
}
