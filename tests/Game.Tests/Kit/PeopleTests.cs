/*
 * Checks the people and their clips: triangle counts, feet that hold still, joints that neither
 * jump nor sink, guns that point ahead, and a ragdoll that settles whole. The clip tests share
 * Playing, which puts one clip on a fresh rig, and step the animator by hand with Evaluate before
 * reading bone positions.
 */
using Content.Kit;
using Content.OpenWorld;

namespace Game.Tests.Kit;

public sealed class PeopleTests : EngineTest
{
    [Fact]
    public void EveryoneKeepsToTheTriangleBudget() =>
        Assert.All(CivilianLooks.All.Concat(FactionLooks.All).Concat(StoryLooks.All), look =>
        {
            // Detailed looks may use 2500 triangles and the others 1200; the second check catches
            // vectors that are not numbers.
            var mesh = PersonBuilder.MeshOf(look);
            Assert.True(mesh.TriangleCount <= (look.IsDetailed ? 2500 : 1200), $"{look.Name}: {mesh.TriangleCount}");
            Assert.True(mesh.Positions.Concat(mesh.Normals).All(vector => vector.IsNumber), look.Name);
        });

    [Theory]
    [InlineData("Walk", 1f)]
    [InlineData("Run", 1f)]
    [InlineData("Sprint", 1f)]
    [InlineData("CrouchWalk", 1f)]
    [InlineData("StrafeBack", 1f)]
    [InlineData("StrafeLeft", 1f)]
    [InlineData("Run", 2f)]
    public void APlantedFootStaysWhereItIs(string gait, float scale)
    {
        var clip = Moves.Groups().First().Clips.Single(clip => clip.Name == gait);
        var (rig, animator) = Playing(clip, scale);
        animator.ApplyRootMotion = true;
        // Goes to a fifth of the clip, where the left foot is expected to be on the ground, then
        // on by another tenth. Root motion carries the figure forward meanwhile, and the toe has
        // to stay within 2.5 cm at scale 1.
        animator.Evaluate(clip.Length * 0.2f);
        var planted = rig[Bone.ToeLeft].Position;

        animator.Evaluate(clip.Length * 0.1f);

        // Without this, a clip that moved the figure nowhere would pass, since its foot would stay
        // put as well.
        Assert.True(animator.RootDisplacement.Length() > 0.1f * scale);
        AssertNear(planted, rig[Bone.ToeLeft].Position, 0.025f * scale);
    }

    [Fact]
    public void NoClipJumpsOrSinksIntoTheGround()
    {
        const float Step = 1 / 60f;
        // A set, so a fault repeated over many frames is reported once for each clip and bone.
        var faults = new HashSet<string>();
        foreach (var (group, clips) in Moves.Groups())
        {
            foreach (var clip in clips)
            {
                var (rig, animator) = Playing(clip);
                animator.Evaluate(0);
                // Runs one step beyond the clip's length, so that the passage over its end is
                // looked at too.
                for (var time = 0f; time < clip.Length + Step; time += Step)
                {
                    // The array is read back by the bone's number, so Skeleton.Bones has to list
                    // the bones in the order of their values.
                    var before = Skeleton.Bones.Select(bone => rig[bone].Position).ToArray();
                    animator.Evaluate(Step);
                    foreach (var bone in Skeleton.Bones)
                    {
                        // Written as "not less than" so that a distance that is not a number
                        // counts as a jump too. The limit of 0.45 in a sixtieth of a second is a
                        // speed of 27 metres a second.
                        if (!(Vector3.Distance(before[(int)bone], rig[bone].Position) < 0.45f))
                            faults.Add($"{clip.Name}: {bone} jumps");
                        // Clips in the Vehicle group are excused from the ground check, but not
                        // from the check on jumps.
                        if (group != nameof(Moves.Vehicle) && rig[bone].Position.Y < -0.06f)
                            faults.Add($"{clip.Name}: {bone} sinks");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AimedGunsPointAhead()
    {
        foreach (var type in Enumerable.Range(0, 9))
        {
            var (rig, animator) = Playing(Moves.Guns.For(type).Aim);
            animator.Evaluate(0);
            AssertNear(Vector3.UnitZ, rig.Weapon.Forward, 0.03f);
            AssertNear(Vector3.UnitY, rig.Weapon.Up, 0.03f);
        }
    }

    [Fact]
    public void ARagdollFallsInOnePieceAndComesToRest()
    {
        // Half a metre down and one metre thick, so the top of the ground lies at height 0.
        new SceneObject("Ground").Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(40, 1, 40) });
        var ragdoll = Template.Copy(Template.Build(() => PersonBuilder.Build(StoryLooks.Hero).AsRagdoll().Model));
        var bodies = ragdoll.GetAllInChildren<Body>().ToList();
        Gait.Run.PoseAt(0.1f).ApplyTo(ragdoll.Transform);
        // Starts from a running pose and throws every body forward and up alike, so that it has to
        // land and lose its speed within the five seconds.
        bodies.ForEach(body => body.Velocity = new(1, 2, 5));

        RunSeconds(5);

        Assert.Equal(11, bodies.Count);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.3f));
        Assert.All(bodies, body => Assert.InRange(body.WorldCentreOfMass.Y, 0, 0.45f));
        // The first bone is skipped because it travels with the fall; the rest must keep their
        // offsets from their parents to within 6 cm, or the body has come apart.
        Assert.All(Skeleton.Bones.Skip(1), bone =>
            AssertNear(Skeleton.OffsetOf(bone), Rig.Find(ragdoll.Transform, bone).LocalPosition, 0.06f)
        );
    }

    /// <summary>
    /// The animator and the listener sit on the figure, with the model beneath it, and the graph
    /// has this clip as its one state.
    /// </summary>
    private static (Rig Rig, Animator Animator) Playing(Clip clip, float scale = 1)
    {
        var rig = new Rig("Model", scale: scale);
        var figure = new SceneObject("Figure");
        rig.Model.Transform.SetParent(figure.Transform);
        figure.Add<ClipListener>();
        var graph = new AnimatorBuilder(clip.Name);
        graph.State(clip);
        return (rig, figure.Add(new Animator { Graph = graph.Build(), Model = rig.Model.Transform }));
    }

    /// <summary>Answers the events that characters expect; any other is logged as an error.</summary>
    public sealed class ClipListener : Component
    {
        public void ClimbStart() { }

        public void ClimbEnd() { }

        public void Smash() { }

        public void StartTweak() { }

        public void ShootDuringAnimation() { }

        public void DisableFireBallShooting() { }
    }
}
