/*
 * Throws a ball at a pooled dummy and checks that a knock hurts, then leaves either a corpse or a
 * man who gets up. The template is built once, and the local function Knocked spawns a dummy from
 * it, launches the ball and returns when the dummy has gone inactive, so its health can be read.
 * The first throw must kill and its ragdoll must vanish before the second, which has to be
 * survivable.
 */
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

public static class KnockDownPlaytests
{
    [Playtest]
    public static void AHardKnockHurtsFromEitherSideAndLeavesOneRagdoll(Pilot pilot)
    {
        const string RagdollName = "Dummy's ragdoll";
        static Rig Figure() => PersonBuilder.Build(Kinds.Civilian.Looks[0]);
        // Matches by prefix, so a suffix on a spawned copy's name does no harm. The later wait for
        // zero relies on the template itself not being found.
        static int Ragdolls() =>
            Stage.FindAll<Animator>().Count(found => found.SceneObject.Name.StartsWith(RagdollName));

        pilot.StartShooting(Line);
        var template = Template.Named("Dummy", root =>
        {
            var model = Figure().Model.Transform;
            model.SetParent(root.Transform, keepWorld: false);
            root.OnLayer(GameLayers.Character).Add(new BoxCollider { Centre = Vector3.Up, Size = new(1f, 2f, 1f) });
            root.Add(
                new RagdollableHitEntity
                {
                    Health = { Max = 20f },
                    m_RootModel = model,
                    m_Ragdoll = Template
                        .Named(RagdollName, ragdoll => HeroRagdolls.MakeLimp(ragdoll, Figure(), mass: 70f))
                        .Require<Animator>(),
                    m_RagdollDestroyTime = 1f,
                    RagdollWakeUper = HeroRagdolls.WakeUp.Require<RagdollWakeUper>(),
                }
            );
        });

        RagdollableHitEntity Knocked(float right, float speed)
        {
            var dummy = PoolManager
                .Instance.GetFromPool(template, Line.Offset(right, 0f, 8f), Quaternion.Identity)
                .Require<RagdollableHitEntity>();
            // The dummy faces forward, so the sign of the speed picks the side: 12 starts the ball
            // 1.5 m behind him, -12 the same distance in front, flying back at him.
            var ball = new SceneObject("Ball").At(dummy.Chest() - Vector3.Forward * MathF.Sign(speed) * 1.5f);
            ball.Add(new SphereCollider { Radius = 0.3f });
            ball.Add(new Body { UseGravity = false }).Velocity = Vector3.Forward * speed;
            pilot.WaitUntil("he is down", () => !dummy.IsActive, seconds: 0.5f);
            ball.Destroy();
            return dummy;
        }

        // From behind the same speed counts double.
        pilot.Check(Knocked(right: -4f, speed: 12f).Dead && Ragdolls() == 1);
        // The ragdoll lives for 1 second, so 1.2 leaves a small margin.
        pilot.WaitUntil("the corpse is gone", () => Ragdolls() == 0, seconds: 1.2f);

        // From the front 12 m/s costs about 12 of his 20 health, so he lives; doubled from behind
        // it would be 24, which kills.
        var floored = Knocked(right: 4f, speed: -12f);
        pilot.CheckBetween(11f, 13f, floored.Lost());
        pilot.WaitUntil("he is up again", () => floored.IsActive, seconds: 15f);
    }
}
