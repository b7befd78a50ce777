/*
 * Checks what a copy of a template shares with it and what it gets for itself, and how a message
 * sent by name picks a method. The copy test builds a template whose fields refer to its own parts
 * in several ways: in an array of records, as dictionary keys and inside delegates. The message
 * tests use small components whose counters show which method was called.
 */
namespace Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesTheRest()
    {
        var outside = new SceneObject("outside");
        var template = Template
            .Named("Turret", root =>
            {
                var barrel = new SceneObject("Barrel", root).Transform;
                var turret = root.Add(
                    new Turret
                    {
                        Outside = outside,
                        Mounts = [new(barrel)],
                        Ranges = { [barrel] = 3 },
                    }
                );
                // Two kinds of reference to the component itself: a delegate bound to it, and a
                // lambda that captures it in a variable. Both must lead to the copy after copying.
                turret.Bindings = [turret.Fire, () => turret.Fire()];
            })
            .Require<Turret>();
        template.Fire();

        var copy = Template.Copy(template, Vector3.One, Quaternion.Identity);
        copy.Bindings.ForEach(call => call());

        var copiedBarrel = copy.Transform.Find("Barrel")!;
        Assert.Equal("Turret(Copy)", copy.SceneObject.Name);
        // The template fired once, before the copy. Its count stays at 1, so neither binding still
        // reaches it, and the copy counts 2, so it started from zero.
        Assert.Equal((1, 2), (template.Shots, copy.Shots));
        Assert.Same(copiedBarrel, copy.Mounts[0].Place);
        // The copied dictionary must be found under the copy's own barrel, so its keys are
        // replaced and not just its values.
        Assert.Equal(3, copy.Ranges[copiedBarrel]);
        Assert.Same(outside, copy.Outside);
        Assert.Same(template.Recoil, copy.Recoil);
        // The template itself never wakes, and the search in the scene below finds the copy and
        // not the template.
        Assert.Equal((false, true), (template.IsCreated, copy.IsCreated));
        Assert.Same(copy, Stage.Find<Turret>());
    }

    [Fact]
    public void MessagesTellIntegersFromFloats()
    {
        var turret = new SceneObject("Turret").Add(new Turret { Enabled = false });
        // The component is disabled but its object is active, and messages still arrive.
        Assert.True(turret.SceneObject.Send("TakeDamage", 5));
        Assert.False(turret.SceneObject.Send("TakeDamage", 5f));
        // Fire takes nothing, so it accepts the call and the argument is dropped; TakeDamage takes
        // an integer and refuses the float above.
        Assert.True(turret.SceneObject.Send("Fire", 5f));
        Assert.Equal((5, 1), (turret.Damage, turret.Shots));
        turret.SceneObject.SetActive(false);
        // On an inactive object the message must not arrive, so the count stays at 1.
        turret.SceneObject.Send("Fire");
        Assert.Equal(1, turret.Shots);
    }

    [Fact]
    public void AMethodTakingTheArgumentWinsFromAnyLevelOverOneTakingNothing()
    {
        var gate = new SceneObject("Gate").Add(new Gate());
        // Gate has its own Knock without parameters, yet the one in the base class takes the
        // number and wins: Knocked becomes 3 and Plain stays 0.
        Assert.True(gate.SceneObject.Send("Knock", 3));
        Assert.True(gate.SceneObject.Send("Knock"));
        // A generic method is not a match, so Send reports false and the 100 is not added to
        // Plain.
        Assert.False(gate.SceneObject.Send("Open", 3));
        Assert.Equal((3, 1), (gate.Knocked, gate.Plain));
    }

    private class Door : Component
    {
        public int Knocked { get; private set; }

        private void Knock(int times) => Knocked += times;
    }

    private sealed class Gate : Door
    {
        public int Plain { get; private set; }

        private void Knock() => Plain++;

        private void Open<T>(T how) => Plain += 100;
    }

    private sealed record Mount(Transform Place);

    private sealed class Turret : Component
    {
        public SceneObject? Outside;
        public Mount[] Mounts = [];
        public List<Action> Bindings = [];
        public Curve Recoil = Curve.Constant(1f);

        public Dictionary<Transform, int> Ranges { get; } = [];
        public int Shots { get; private set; }
        public int Damage { get; private set; }

        public void Fire() => Shots++;

        private void TakeDamage(int amount) => Damage += amount;
    }
}
