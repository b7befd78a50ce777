/*
 * Fits a scene object with what makes it an enemy: a hit box with a radar blip, a floating health
 * bar, and a hidden heap of scrap for its death. Limbs cuts a skinned mesh into rigid pieces by
 * grouping its triangles by bone, and Scrap turns such pieces into physics bodies under one
 * inactive parent. Showing that parent is the only trigger needed: its pieces fling themselves and
 * its timer starts.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>What all kinds of enemy are fitted with.</summary>
internal static class EnemyParts
{
    private const float ScrapSeconds = 4f;

    /// <summary>Makes it something that shots hit, the radar shows, and the player's car cannot drive through.</summary>
    public static void MakeTarget(this SceneObject enemy, Vector3 centre, Vector3 size, float blipSize = 1f)
    {
        enemy.Tagged("Enemy").Layer = GameLayers.Character;
        enemy.Add(new Body { IsKinematic = true });
        enemy.Add(new BoxCollider { Centre = centre, Size = size });
        enemy.Add(new RadarItem { Colour = Theme.Danger, Size = blipSize });
    }

    /// <summary>A bar that floats at that height; the picture's fill drives it.</summary>
    public static Picture HealthBar(SceneObject enemy, float height, float width = 2.4f)
    {
        var bar = enemy.Child("Health", Vector3.Up * height);
        bar.Add<LookAtCamera>();
        bar.Add<BarClearOfPlayer>();
        Strip(bar, "Track", Theme.Night, new(width + 0.12f, 0.32f), 0.02f);
        // This picture is disabled and so never drawn. It only holds the fill amount that callers
        // set and FloatingBar reads.
        var fill = bar.Child("Amount").Add(new Picture { Enabled = false });
        Strip(bar, "Fill", Theme.Danger, new(width, 0.2f), 0f).Add(new FloatingBar { Fill = fill });
        return fill;

        static SceneObject Strip(SceneObject bar, string name, Colour colour, Vector2 size, float depth)
        {
            // The panel is drawn from x = 0 to its full width and the object is then moved left by
            // half of it, which puts the pivot on the left end. A 2.4 wide strip sits at -1.2 and
            // spans -1.2 to 1.2. The differing depths keep track and fill from lying in one plane.
            var strip = new MeshBuilder()
                .Painted(colour)
                .Panel(new(size.X / 2f, 0f, depth), size, Vector3.Back)
                .ToObject(name, Surfaces.Unlit, bar, Vector3.Left * size.X / 2f);
            strip.Require<MeshView>().CastsShadows = false;
            return strip;
        }
    }

    /// <summary>The hidden, broken copy of a model: pieces that fly apart when it is shown, and soon vanish.</summary>
    public static SceneObject Scrap(SceneObject enemy, IEnumerable<(Mesh Mesh, Vector3 At)> pieces, float scale)
    {
        // It must start inactive, or the pieces would fly and the timer run as soon as the enemy
        // appears.
        var scrap = enemy.Child("Scrap").Inactive();
        scrap.Transform.LocalScale = new(scale);
        scrap.Add(new DestroyByTimeExtended { lifeTime = ScrapSeconds });
        foreach (var (mesh, at) in pieces)
        {
            var piece = mesh.ToObject("Piece", Surfaces.Glossy, scrap, at).OnLayer(GameLayers.SmallDynamic);
            // The box is 0.7 of the piece's bounds, so neighbouring pieces overlap less when they
            // appear. No side goes below 0.1: a 0.5 × 0.1 × 0.5 piece gets 0.35 × 0.1 × 0.35.
            piece.Add(
                new BoxCollider { Centre = mesh.Bounds.Centre, Size = Vector3.Max(mesh.Bounds.Size * 0.7f, new(0.1f)) }
            );
            var body = piece.Add(new Body { Mass = 12f });
            piece.Add(new EnableDisableHelper { EnableWorks = () => Fling(body) });
        }
        return scrap;
    }

    /// <summary>A skinned model cut at the neck, waist, shoulders, hips and knees.</summary>
    public static IEnumerable<(Mesh, Vector3)> Limbs(Mesh skin) =>
        skin
            .Indices.Chunk(3)
            .GroupBy(triangle => LimbOf((Bone)skin.BoneWeights[triangle[0]].Bone0))
            .Select(limb => (Extract(skin, [.. limb.SelectMany(triangle => triangle)]), Vector3.Zero));

    private static void Fling(Body piece)
    {
        piece.Velocity = Chance.OnUnitSphere.Flat * 6f + Vector3.Up * Chance.Range(3f, 8f);
        piece.AngularVelocity = Chance.OnUnitSphere * 5f;
    }

    /// <summary>
    /// Climbs the skeleton until it meets one of the listed bones, so a hand counts as part of its
    /// arm. A bone with no listed ancestor would run out of parents and throw.
    /// </summary>
    private static Bone LimbOf(Bone bone) =>
        bone
            is Bone.Hips
                or Bone.Chest
                or Bone.Head
                or Bone.UpperArmLeft
                or Bone.UpperArmRight
                or Bone.ShinLeft
                or Bone.ShinRight
                or Bone.ThighLeft
                or Bone.ThighRight
            ? bone
            : LimbOf(Skeleton.ParentOf(bone)!.Value);

    /// <summary>
    /// Copies one vertex per triangle corner, so shared vertices are duplicated and the indices
    /// simply count up: triangles 0,1,2 and 2,1,3 become six vertices indexed 0 to 5. Bone weights
    /// are left out, which makes the piece rigid. Positions stay in the model's space, which is why
    /// Limbs gives a zero offset.
    /// </summary>
    private static Mesh Extract(Mesh mesh, int[] corners) =>
        new()
        {
            Positions = [.. corners.Select(corner => mesh.Positions[corner])],
            Normals = [.. corners.Select(corner => mesh.Normals[corner])],
            Colours = [.. corners.Select(corner => mesh.Colours[corner])],
            Indices = [.. Enumerable.Range(0, corners.Length)],
        };
}
