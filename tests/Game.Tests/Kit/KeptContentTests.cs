/*
 * Checks that pose clips, pictures and towns read back from the cache folder equal those made
 * without it, and that a damaged file is replaced rather than used. Each test makes a reference
 * first, calls KeepInCache to restart the runtime with the folder set, makes the content once to
 * write the file, and makes it again to read it. Counters in the pose, paint and plot lambdas tell
 * a reading from a fresh making. The helpers at the end turn clips and towns into text, so that
 * two can be compared exactly.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Content.Kit;

namespace Game.Tests.Kit;

/// <summary>What is kept in the cache folder comes back exactly as it would have been made.</summary>
public sealed class KeptContentTests : EngineTest
{
    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private readonly string folder;
    /// <summary>
    /// Counts the calls of the lambda in Nod; tests set it to zero just before the making they want
    /// to measure.
    /// </summary>
    private int solvedPoses;

    public KeptContentTests() => folder = Path.Combine(DataFolder, "cache");

    /// <summary>
    /// The folder need not exist until something is kept, and Directory.GetFiles would throw on a
    /// missing one, so that case gives an empty array.
    /// </summary>
    private string[] Kept(string kind) => Directory.Exists(folder) ? Directory.GetFiles(folder, "*." + kind) : [];

    [Fact]
    public void APoseClipMadeFromKeptPosesIsTheSolvedOne()
    {
        // Made before KeepInCache, so these curves owe nothing to the folder and serve as the
        // reference.
        var fresh = Curves(Nod(10));
        KeepInCache();

        // The first making after the restart finds no file and writes one; the second, below, has
        // that file to read.
        var first = Curves(Nod(10));
        var file = Assert.Single(Kept("poses"));
        var written = File.ReadAllBytes(file);
        solvedPoses = 0;
        var second = Curves(Nod(10));

        Assert.Equal(fresh, first);
        Assert.Equal(fresh, second);
        Assert.Equal(written, File.ReadAllBytes(file));
        // Two calls, not none: a clip taken from its file still asks the lambda for two poses. Any
        // other count means that the file was not used as expected.
        Assert.Equal(2, solvedPoses);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    [InlineData("another clip's")]
    [InlineData("the same name and code, deeper")]
    public void UnsoundPosesAreSolvedAfreshAndReplaced(string damage)
    {
        var fresh = Curves(Nod(10));
        KeepInCache();
        // In the deeper case the file is written from a nod of 25 under the same name, so that the
        // later nod of 10 meets a readable file with the wrong poses.
        Nod(damage == "the same name and code, deeper" ? 25 : 10);
        var file = Assert.Single(Kept("poses"));
        var sound = File.ReadAllBytes(file);
        if (damage == "another clip's")
        {
            // The second name gets a file of its own, and its bytes then overwrite the first
            // clip's: whole and readable, but belonging to another clip.
            Nod(10, "Shake");
            File.Copy(Kept("poses").Single(path => path != file), file, overwrite: true);
        }
        else if (damage != "the same name and code, deeper")
            File.WriteAllBytes(file, Damaged(sound, damage));

        Assert.Equal(fresh, Curves(Nod(10)));
        // The deeper case is left out because there the bytes in sound hold the nod of 25, which
        // the nod of 10 should not restore, and this test expects no particular log line for it.
        if (damage != "the same name and code, deeper")
        {
            Assert.Equal(sound, File.ReadAllBytes(file));
            Assert.Contains(Lines, line => line.Contains("could not be read"));
        }
        // Two calls again show that the making above left a usable file behind, whatever the
        // damage was.
        solvedPoses = 0;
        Assert.Equal(fresh, Curves(Nod(10)));
        Assert.Equal(2, solvedPoses);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    public void AKeptPictureHasThePaintedPixels(string damage)
    {
        // Painted directly, without KeptPaintings, as the reference for both the written and the
        // read picture.
        var fresh = Painter.PaintTexture(96, 64, Sign);
        KeepInCache();
        var first = KeptPaintings.Texture("Sign", 96, 64, Sign);
        var file = Assert.Single(Kept("picture"));
        var sound = File.ReadAllBytes(file);
        if (damage != "none")
            File.WriteAllBytes(file, Damaged(sound, damage));
        // Only the second making goes through the counting lambda, so 0 means that the pixels came
        // from the file and 1 that the damaged file led to one repainting.
        var painted = 0;
        var second = KeptPaintings.Texture("Sign", 96, 64, sign =>
        {
            painted++;
            Sign(sign);
        });

        Assert.Equal(fresh.Pixels, first.Pixels);
        Assert.Equal(fresh.Pixels, second.Pixels);
        Assert.Equal(
            (fresh.Width, fresh.Height, fresh.IsHandedOver),
            (second.Width, second.Height, second.IsHandedOver)
        );
        // Holds in both cases: a sound file is left as it was, and a damaged one is written again
        // with the very same bytes.
        Assert.Equal(sound, File.ReadAllBytes(file));
        Assert.Equal(damage == "none" ? 0 : 1, painted);
        Assert.Equal(damage != "none", Lines.Any(line => line.Contains("could not be read")));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    public void AKeptTownHoldsThePiecesAsLaid(string damage)
    {
        var laid = 0;
        // Wraps each plot's function so that laying it is counted. The increment is interlocked,
        // so the count stays right even if plots are laid on several threads at once.
        Town Build() =>
            new(
                "Corner",
                Corner.Select(lay =>
                    (Func<Plot>)(
                        () =>
                        {
                            Interlocked.Increment(ref laid);
                            return lay();
                        }
                    )
                ),
                level: 2f,
                () => Surfaces.Matt
            );

        var fresh = Described(Build());
        KeepInCache();
        var first = Described(Build());
        var file = Assert.Single(Kept("town"));
        var sound = File.ReadAllBytes(file);
        if (damage != "none")
            File.WriteAllBytes(file, Damaged(sound, damage));
        // Drops the counts of the two earlier builds, leaving only the one that meets the file.
        laid = 0;
        var second = Described(Build());

        Assert.Equal(fresh, first);
        Assert.Equal(fresh, second);
        Assert.Equal(sound, File.ReadAllBytes(file));
        // One damaged file holds the whole town, so both plots are laid again; with a sound file
        // neither is.
        Assert.Equal(damage == "none" ? 0 : Corner.Length, laid);
        Assert.Equal(damage != "none", Lines.Any(line => line.Contains("could not be read")));
    }

    /// <summary>Every kind of layer, with stand-ins, diced detail, solids seen through, painted props and map shapes.</summary>
    private static readonly Func<Plot>[] Corner =
    [
        () =>
        {
            var park = new Plot("Park", seed: 3);
            park.Tree(new(0f, 0f, 0f));
            park.Palm(new(-8f, 0f, 5f));
            park.Cover(new(-10f, -10f, 20f, 20f), Paint.Green);
            return park;
        },
        () =>
        {
            var shop = new Plot("Shop", seed: 4);
            using (shop.At(new Vector3(30f, 0f, 0f), heading: 30f))
            {
                shop.Block(new(0f, 0f, 0f), new(8f, 12f, 8f), Paint.Brick);
                shop.Block(new(6f, 0f, -6f), new(1f, 1f, 1f), Paint.Teal);
                shop.Block(new(-6f, 0f, 6f), new(1f, 2f, 1f), Paint.Amber);
                shop.Sign("METRO", new(0f, 4f, -4.5f), 4f);
                shop.Pave(new(-6f, -8f, 12f, 3f), Paint.Cream);
                shop.Mark(new(-6f, -10f, 12f, 0.2f), Paint.White);
                shop.Prop(PropKind.Lounger, new(2f, 0f, -7f), heading: 90f, paint: Paint.Crimson);
                shop.Prop(PropKind.Lamp, new(-4f, 0f, -7f));
            }
            return shop;
        },
    ];

    /// <summary>The placed town as text, with every number and array exactly.</summary>
    private static List<string> Described(Town town)
    {
        var lines = new List<string>();
        Describe(town.Place("Town").Transform, lines);
        lines.AddRange(town.Solids.Select(solid => solid.ToString()));
        lines.AddRange(town.MapShapes.Select(shape => shape.ToString()));
        return lines;
    }

    /// <summary>
    /// Adds a line for the object, then one for each component, then goes down into the children.
    /// The lists are compared in order, so a changed order of components or children fails as
    /// surely as a changed value.
    /// </summary>
    private static void Describe(Transform transform, List<string> lines)
    {
        var owner = transform.SceneObject;
        lines.Add($"{owner.Path} {transform.LocalPosition} {transform.LocalRotation} {owner.Layer}");
        foreach (var component in owner.Components)
            lines.Add(
                component switch
                {
                    MeshView view =>
                        $"{view.Material.Name} {view.DrawDistance} {view.CastsShadows} {view.OnHorizon} {Described(view.Mesh!)}",
                    BoxCollider box => $"box {box.Centre} {box.Size}",
                    _ => component.GetType().Name,
                }
            );
        foreach (var child in transform.Children)
            Describe(child, lines);
    }

    private static string Described(Mesh mesh) =>
        $"{mesh.Name} {mesh.Version} {mesh.IsHandedOver} {mesh.IsReleased} {mesh.Bounds} "
        + $"{Hex(mesh.Positions)} {Hex(mesh.Normals)} {Hex(mesh.Uvs)} {Hex(mesh.Colours)} {Hex(mesh.Indices)} "
        + $"{Hex(mesh.SubMeshes)} {Hex(mesh.BoneWeights)} {Hex(mesh.BindPoses)} "
        + (mesh.StandIn is { } standIn ? $"beyond {standIn.Distance}: {Described(standIn.Mesh)}" : "alone");

    /// <summary>
    /// Writes the raw bytes, so floats must agree to the last bit: 0 and -0 differ here though they
    /// compare equal. The count in front tells how many values there were.
    /// </summary>
    private static string Hex<T>(T[] values)
        where T : unmanaged => $"{values.Length}:{Convert.ToHexString(MemoryMarshal.AsBytes(values.AsSpan()))}";

    /// <summary>
    /// Mixes a gradient, a half-transparent circle and text in two scripts, so that the kept pixels
    /// include blended colours and soft edges.
    /// </summary>
    private static void Sign(Painter sign) =>
        sign.Fill(Paint.Navy)
            .Gradient(4, 4, 88, 20, Paint.Amber, Paint.Crimson)
            .Circle(20, 44, 12, Paint.Teal.WithAlpha(0.6f))
            .Text("唐人街 ARENA", 48, 40, 18, Paint.White);

    /// <summary>A head that nods through a breath; the depth is held by the lambda, not shown in the name.</summary>
    private Clip Nod(float depth, string name = "Nod") =>
        PoseClips.Cycle(
            1.3f,
            phase =>
            {
                // The count is a side effect of solving, which is how the tests see whether the
                // lambda was run.
                solvedPoses++;
                return Pose
                    .Rest.Shift(0, 0.02f * PoseClips.Wave(phase), 0)
                    .Nudge(Bone.Head, depth * PoseClips.Wave(phase));
            },
            name: name
        );

    /// <summary>
    /// The cache folder is an option given at start, so the runtime has to be stopped and started
    /// again with a copy of its options. Whatever a test makes before this call is made without the
    /// folder.
    /// </summary>
    private void KeepInCache()
    {
        Runtime.Stop();
        Runtime.Start(Runtime.Options with { CacheFolder = folder });
    }

    /// <summary>
    /// Changing one byte flips the lowest bit of the byte at index 100 (0x40 becomes 0x41) and
    /// keeps the length, so the file must hold at least 101 bytes. Any name not listed, "empty"
    /// among them, gives no bytes at all.
    /// </summary>
    private static byte[] Damaged(byte[] sound, string damage) =>
        damage switch
        {
            "cut short" => sound[..(sound.Length / 2)],
            "one byte changed" => [.. sound[..100], (byte)(sound[100] ^ 1), .. sound[101..]],
            _ => [],
        };

    /// <summary>Every sample of every track, as bytes, with the tracks' paths and kinds.</summary>
    private static List<string> Curves(Clip clip)
    {
        // Tracks, Root and the samples field are reached by name through reflection. Renaming one
        // still compiles, and shows up only as a null reference when these tests run.
        var tracks = (Array)typeof(Clip).GetProperty("Tracks", Inside)!.GetValue(clip)!;
        var root = typeof(Clip).GetProperty("Root", Inside)!.GetValue(clip)!;
        var curves = new List<string> { $"{clip.Name} {clip.Length} {clip.Loops} {Samples(root)}" };
        foreach (var track in tracks)
        {
            var type = track.GetType();
            var curve = type.GetProperty("Curve")!.GetValue(track)!;
            curves.Add(
                $"{type.GetProperty("Path")!.GetValue(track)} {type.GetProperty("Kind")!.GetValue(track)} {Samples(curve)}"
            );
        }
        return curves;
    }

    private static string Samples(object curve)
    {
        var samples = (Vector4[])curve.GetType().GetField("samples", Inside)!.GetValue(curve)!;
        return Convert.ToHexString(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
