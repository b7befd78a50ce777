/*
 * Gives the animation tests a jointed figure of plain scene objects, a clip that holds a pose, and
 * an animator around a graph or a single motion. Tests steer the animator by its parameters and
 * read the result as the pitch of one bone. Clips and masks find bones by name, so a bone renamed
 * here must be renamed there too.
 */
namespace Engine.Tests.Animation;

/// <summary>A small figure and simple clips for the animation tests.</summary>
public abstract class AnimationTest : EngineTest
{
    public static SceneObject Figure()
    {
        var root = new SceneObject("Figure");
        // The hips rest at height 1, below Figure, Model and metarig; a test detaches the model by
        // going two parents up from them.
        var hips = Bone("hips", new SceneObject("metarig", new SceneObject("Model", root)), 0, 1);
        var chest = Bone("chest", Bone("spine", hips, 0, 0.1f), 0, 0.2f);
        Bone("head", Bone("neck", chest, 0, 0.2f), 0, 0.1f);
        foreach (var (side, x) in new[] { (".L", -0.1f), (".R", 0.1f) })
        {
            // Positions are relative to the parent, so the offsets add up: the upper arm sits 0.2
            // from the middle.
            var arm = Bone("upper_arm" + side, Bone("shoulder" + side, chest, x, 0.15f), x, 0);
            Bone("hand" + side, Bone("forearm" + side, arm, 0, -0.3f), 0, -0.3f);
            var shin = Bone("shin" + side, Bone("thigh" + side, hips, x, 0), 0, -0.45f);
            Bone("toe" + side, Bone("foot" + side, shin, 0, -0.45f), 0, -0.1f);
        }
        return root;
    }

    /// <summary>Holds the head and the left thigh at a pitch.</summary>
    protected static Clip Held(float pitch, float length = 1f, bool loops = true, string name = "Held") =>
        new ClipBuilder(name, length, loops)
            .Rotate("head", (0, pitch, 0, 0))
            .Rotate("thigh.L", (0, pitch, 0, 0))
            .Build();

    protected static Animator Animate(AnimatorBuilder graph) => Figure().Add(new Animator { Graph = graph.Build() });

    protected static Animator Animate(Motion motion)
    {
        // Speed multiplies the pace of the only state, so a test can set it to -1 to play the
        // motion backwards.
        var graph = new AnimatorBuilder("Single").Floats("X", "Y").Float("Speed", 1f);
        graph.State("Only", motion).Speed("Speed");
        return Animate(graph);
    }

    /// <summary>
    /// The difference from 0 is signed, so a pitch of -30 does not read as 330.
    /// </summary>
    protected static float PitchOf(ScenePart figure, string bone = "head") =>
        Scalar.DeltaAngle(0f, figure.Transform.FindDeep(bone)!.LocalAngles.X);

    private static SceneObject Bone(string name, SceneObject parent, float x, float y)
    {
        var bone = new SceneObject(name, parent);
        bone.Transform.LocalPosition = new Vector3(x, y, 0f);
        return bone;
    }

    /// <summary>Receives the clip event "Note".</summary>
    protected sealed class Notebook : Component
    {
        public readonly List<string> Notes = [];
        public float Level;

        public void Note(string text) => Notes.Add(text);
    }
}
