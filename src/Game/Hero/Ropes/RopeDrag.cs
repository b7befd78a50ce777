namespace Game.Hero;

/// <summary>One yank of the rope, and what it does to each kind of thing.</summary>
/// <param name="lift">Metres per second upwards.</param>
internal readonly struct RopeDrag(Player hero, Vector3 toTarget, float lift)
{
    /// <summary>A ragdoll is pulled by one part, which has to take the others along.</summary>
    private const float RagdollBoost = 6f;
    /// <summary>
    /// Scales the pull of a vehicle but not its lift, for which YankVehicle passes 1.
    /// </summary>
    private const float VehicleBoost = 1.5f;
    /// <summary>
    /// Bounds the climb through parents in the search for a ragdoll's hips.
    /// </summary>
    private const int DeepestBone = 20;

    /// <summary>Strongest at 50 m, and nothing at about 1 and 99.</summary>
    private Vector3 Pull => -toTarget.Normalised * (toTarget.Length() - 0.01f * toTarget.LengthSquared() - 1f);

    /// <param name="offset">From the caught object to the rope's end.</param>
    public void Yank(Hit hit, Vector3 offset)
    {
        var caught = hit.SceneObject;
        if (caught.TryGet<PseudoDynamicObject>(out var prop))
        {
            // The swap comes before the body is looked up, so that the push reaches the body
            // present after it.
            prop.ReplaceOnDynamic();
            caught.Get<Body>()?.AddForceAt(Vector3.UnitY * lift + Pull, hit.Point, Push.VelocityChange);
        }
        else if (caught.TryGet<Human>(out var human))
        {
            // The force goes to the ragdoll handed back, not to the caught object; a null ragdoll
            // makes Throw do nothing.
            human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll, isDrowning: false);
            Throw(ragdoll?.GetInChildren<Body>(), RagdollBoost, RagdollBoost);
        }
        else if (caught.TryGet<HumanoidStatusNPC>(out var person))
            YankPerson(person);
        else if (caught.Layer == Layers.Number("SmallDynamic") && caught.TryGet<Body>(out var part))
            YankLoosePart(part);
        else if (caught.Get<IRopeActivable>() != null)
        {
            // Objects of this kind get no force; each activable on them is told that the hero
            // pulled it.
            foreach (var activable in caught.GetAll<IRopeActivable>())
                activable.Activate(hero.SceneObject);
        }
        else if (caught.GetInParent<Body>() is { } body)
            YankVehicle(body, offset);
    }

    private void YankPerson(HumanoidStatusNPC person)
    {
        // A person who cannot become a ragdoll is left wholly alone, controller included.
        if (!person.Ragdollable)
            return;

        person.Require<BaseNPC>().ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is SmartHumanoidController smart)
        {
            // The hero becomes a target of the smart controller before the body goes limp.
            smart.AddTarget(hero);
            smart.InitBackToDummyLogic();
        }
        person.ReplaceOnRagdoll(canWakeUp: true);
        Throw(person.GetRagdollHips()?.Get<Body>(), RagdollBoost, RagdollBoost);
    }

    private void YankLoosePart(Body part)
    {
        var hips = part.Transform;
        // Climbs from the struck part until it meets the hips, runs out of parents or has gone up
        // 20 levels.
        for (var i = 0; i < DeepestBone && hips.Name != "hips" && hips.Parent != null; i++)
            hips = hips.Parent;

        if (hips.Name != "hips")
        {
            // Without hips above it the part belongs to no ragdoll and is thrown by itself.
            Throw(part, RagdollBoost, RagdollBoost);
            return;
        }

        var offset = hips.Position - part.Transform.Position;
        if (hips.TryGet<Body>(out var trunk))
            hips.GetInChildren<RagdollWakeUper>()?.SetRagdollWakeUpStatus(false);
        // The trunk takes the throw if the hips have a body; otherwise the struck part does.
        Throw(trunk ?? part, RagdollBoost, RagdollBoost, offset);
    }

    private void YankVehicle(Body body, Vector3 offset)
    {
        if (body.Get<DrivableCar>() != null)
        {
            // Brake torque would hold the car against the pull.
            foreach (var wheel in body.GetAllInChildren<WheelCollider>())
                wheel.BrakeTorque = 0f;
        }
        else if (body.Get<DrivableMotorcycle>() is { DummyDriver: { HaveDriver: true } rider } bike)
        {
            // A ridden motorcycle is unfrozen and loses its rider before the throw; one without a
            // driver is just thrown.
            bike.MainRigidbody.Frozen = Freeze.None;
            rider.DropRagdoll(hero, bike.Transform.Up, canWakeUp: false);
        }
        Throw(body, VehicleBoost, 1f, offset);
    }

    private void Throw(Body? body, float directionMultiplier, float upMultiplier, Vector3 offset = default)
    {
        if (body == null)
            return;

        // Old motion is cleared first, so the resulting speed depends on the yank alone.
        body.Velocity = Vector3.Zero;
        // At 50 m the pull is 50 - 25 - 1 = 24, so a ragdoll gets 144 m/s towards the hero and six
        // times the lift.
        var change = Vector3.UnitY * lift * upMultiplier + Pull * directionMultiplier;
        body.AddForceAt(change, body.Transform.Position + offset, Push.VelocityChange);
    }
}
