/*
 * Assembles the complete bodies of people and of the robot: model, colliders, health, head shots,
 * voice, weapons and the controllers they borrow. Of and Robot each build a rig, a ragdoll and a
 * voice and pass them to Fit, which does the shared work in a fixed order, because the status must
 * be on the root before the character component that uses it. Driver wraps the same person for use
 * in a vehicle, with a seated figure, the body that gets out and a target for the seat. Sizes
 * given for a person are multiplied by the model's scale, so one recipe serves both.
 */
using static Game.Npc.TalkingObject;

namespace Content.OpenWorld;

/// <summary>The pooled bodies of the city's people, on foot and at the wheel.</summary>
public static class PeopleTemplates
{
    private const float CorpseSeconds = 12f;
    private const float HeadShotFactor = 3f;
    private const float DrawDistance = 85f;
    private const float SeatedDrawDistance = 55f;

    /// <summary>The robot that climbs out of a transformer car.</summary>
    public static HumanoidNPC Robot =>
        Template
            .Named(Kinds.Robot.Name, root =>
            {
                // Called once for the living body and again for the ragdoll, since a rig is
                // parented to one object and cannot serve both.
                Rig Figure() => RobotBuilder.Build(RobotDesigns.Rogue);
                var rig = Figure();
                var status = Fit(
                    root.Tagged("Robot"),
                    Kinds.Robot,
                    rig,
                    Template.Named("Rogue robot ragdoll", ragdoll =>
                        HeroRagdolls.MakeLimp(ragdoll, Figure(), mass: 400f)
                    ),
                    Voice.OfRobot
                );
                (status.IsTransformer, status.Ragdollable) = (true, false);
                // Comes after Fit, which has by then placed the rig under the root. The form is
                // set to Car because this robot begins as one.
                Transformations.Fit(root, rig, RobotDesigns.Rogue).currentForm = TransformerForm.Car;
            })
            .Require<HumanoidNPC>();

    /// <summary>
    /// The sequence is lazy: a template is requested only as the caller reaches it, and going
    /// through the result twice calls Of twice.
    /// </summary>
    public static IEnumerable<HumanoidNPC> All(Kind kind) => kind.Looks.Select(look => Of(kind, look));

    public static HumanoidNPC Of(Kind kind, Look look) =>
        Template
            .Named($"{kind.Name} {look.Name}", root =>
            {
                // Sex is tested before build, so a heavy woman speaks with the woman's voice and
                // only heavy or muscular men get the brute's.
                var voice = Voice.Of(
                    look.IsFemale ? Sounds.Woman
                    : look.Physique is Physique.Heavy or Physique.Muscular ? Sounds.Brute
                    : Sounds.Man
                );
                // The look is built twice, for the body and for the ragdoll, so the corpse matches
                // the person. The ragdoll's mass of 70 equals that of the living body in Fit.
                Fit(
                    root,
                    kind,
                    PersonBuilder.Build(look),
                    Template.Named($"{look.Name} ragdoll", ragdoll =>
                        HeroRagdolls.MakeLimp(ragdoll, PersonBuilder.Build(look), mass: 70f)
                    ),
                    voice
                );
            })
            .Require<HumanoidNPC>();

    /// <summary>
    /// The seated model and the person who gets out come from the same look, so nobody changes
    /// appearance at the door. The seated copy is drawn only to 55, against 85 for a person on
    /// foot.
    /// </summary>
    public static DummyDriver Driver(Kind kind, Look look) =>
        Template
            .Named($"{kind.Name} {look.Name} driver", root => root.Add(
                    new DummyDriver
                    {
                        DriverModel = Template.Named($"{look.Name} seated", model =>
                            Adopt(model, Near(PersonBuilder.Build(look), SeatedDrawDistance))
                        ),
                        DriverNPC = Of(kind, look).SceneObject,
                        DriverVehStatusPrefab = Seat,
                        getOutAnimationLength = Moves.Vehicle.CarGetOutAndStepAside.Length,
                        ClearOfTheDoor = VehicleMoves.ClearOfTheDoor,
                    }
                ))
            .Require<DummyDriver>();

    private static SceneObject Seat => Template.Named("Driver's seat", seat =>
        {
            seat.OnLayer(GameLayers.Character)
                .Add(
                    new SphereCollider
                    {
                        Centre = Vector3.Up * 0.4f,
                        Radius = 0.45f,
                        IsTrigger = true,
                    }
                );
            // The aim offset of 0.4 is the centre of the sphere above, so shots at the driver go
            // to the middle of the collider; move both together.
            seat.Add(new DriverStatus { NPCShootVectorOffset = Vector3.Up * 0.4f });
        });

    /// <summary>
    /// Returns the status so that the caller can still adjust it, as Robot does with its two flags.
    /// The rig is taken over: its model becomes a child of the root.
    /// </summary>
    private static HumanoidStatusNPC Fit(SceneObject root, Kind kind, Rig rig, SceneObject ragdoll, Voice voice)
    {
        // The colliders on the root do not inherit the model's scale, so their sizes are
        // multiplied by hand. At scale 1 the trunk capsule runs from 0.25 to 1.55 above the
        // ground; at 2 it runs from 0.5 to 3.1.
        var scale = rig.Model.Transform.LocalScale.Y;
        var isRobot = kind.Faction == Faction.Transformer;
        rig.Model.Transform.SetParent(root.Transform, keepWorld: false);
        // A robot is drawn to 3 * 85 = 255, as its size keeps it noticeable from further off.
        Near(rig, isRobot ? 3f * DrawDistance : DrawDistance);
        root.OnLayer(GameLayers.Character).Add(new BlobShadow());
        root.Add<IgnoreCollision>();
        rig.Model.Add<IgnoreCollision>();

        // The trunk takes the shots; the feet glide over kerbs and grip when it stands.
        root.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up * 0.9f * scale,
                Height = 1.3f * scale,
                Radius = 0.32f * scale,
            }
        );
        // No scale factor here, because this sphere sits on the model and grows with it. It
        // reaches from 0 to 0.6 and so closes the gap beneath the trunk.
        rig.Model.Add(new SphereCollider { Centre = Vector3.Up * 0.3f, Radius = 0.3f });

        // The sensor component is created on this child inside the status and then shared with the
        // character through status.WaterSensor, so both read the same one.
        var water = root.Child("Water sensor", Vector3.Up * 0.5f).OnLayer(GameLayers.Wader);
        water.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });

        // The status goes first: its Init clears the handlers that the controller's Init adds.
        var status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = kind.Faction,
                Health = { Max = kind.Health, Current = kind.Health },
                ExperienceForAKill = kind.Experience,
                NPCShootVectorOffset = Vector3.Up * 1.25f * scale,
                WaterSensor = water.Add<CharacterWaterSensor>(),
                Ragdoll = ragdoll,
                RagdollDestroyTime = CorpseSeconds,
                RagdollWakeUper = HeroRagdolls.WakeUp.Require<RagdollWakeUper>(),
            }
        );

        // Sight looks for the trunk alone, so that a crowd watching a crowd stays cheap.
        var head = rig[Bone.Head].SceneObject;
        // One assignment moves both the head and the model to the limb layer; the root with the
        // trunk stays on the character layer.
        head.Layer = rig.Model.Layer = GameLayers.Limb;
        head.Add(
            new SphereCollider
            {
                Centre = Vector3.Up * 0.12f,
                Radius = 0.16f,
                IsTrigger = true,
            }
        );
        // The head has no health of its own: it passes hits to the status with a factor of 3,
        // which is why the status has to exist by now.
        head.Add(
            new BodyPartDamageReciever
            {
                RerouteEntity = status,
                DamageCounter = HeadShotFactor,
                Faction = kind.Faction,
            }
        );

        // The body, animator, voice and links are added while this initialiser is evaluated, so
        // they are on the root before the character itself. The animator starts with the same
        // quiet graph that the Simple controller carries.
        root.Add(
            new HumanoidNPC
            {
                Controllers = PeopleControllers.For(isRobot),
                QuietControllerType = BaseNPC.NPCControllerType.Simple,
                NPCRigidbody = root.Add(new Body { Mass = isRobot ? 900f : 70f, Frozen = Freeze.Rotation }),
                NPCAnimator = root.Add(
                    new Animator
                    {
                        Graph = PeopleAnimators.Quiet,
                        ApplyRootMotion = true,
                        Model = rig.Model.Transform,
                    }
                ),
                RootModel = rig.Model,
                StatusNpc = status,
                WaterSensor = status.WaterSensor,
                NPCPhrases = AddVoice(root, voice, mouthHeight: 1.6f * scale),
                SpecificNpcLinks = root.Add(
                    new SpecificNPCLinks
                    {
                        Hips = rig[Bone.Hips].SceneObject,
                        Head = head,
                        RightHand = rig.Weapon.SceneObject,
                        LeftHand = rig.LeftWeapon.SceneObject,
                        UsingWeapons = Kit(kind),
                        SmartActionType = kind.Temper,
                        SmartSprintTime = 4f,
                    }
                ),
            }
        );
        return status;
    }

    /// <summary>
    /// Hidden meshes are included, or one that is shown later would keep its default distance. The
    /// same rig is returned so the call can be nested in another.
    /// </summary>
    private static Rig Near(Rig rig, float drawDistance)
    {
        foreach (var view in rig.Model.GetAllInChildren<MeshView>(includeInactive: true))
            view.DrawDistance = drawDistance;
        return rig;
    }

    private static void Adopt(SceneObject root, Rig rig)
    {
        // Setting a parent changes the list of children, so the loop runs over a copy. Local
        // positions are kept, which puts the parts in the same pose under the new root; the model
        // object itself is left behind.
        foreach (var child in rig.Model.Transform.Children.ToArray())
            child.SetParent(root.Transform, keepWorld: false);
    }

    private static TalkingObject AddVoice(SceneObject root, Voice voice, float mouthHeight)
    {
        // The voice has its own child at mouth height, 1.6 times the scale, so the sound comes
        // from the head rather than the feet.
        var mouth = root.Child("Voice", Vector3.Up * mouthHeight).OnLayer(GameLayers.Voice);
        mouth.Add(
            new SoundSource
            {
                Spatial = 1f,
                NearDistance = 4f,
                HearingDistance = 35f,
            }
        );
        mouth.Add(new BaseSoundController { IsInGameSound = true });
        mouth.Child("Source").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return mouth.Add(
            new TalkingObject
            {
                Phrases =
                [
                    new()
                    {
                        // A greeting and a scream in flight come at a chance of 1, whereas alarms
                        // have one in four and blows one in five, which keeps a brawl from
                        // becoming a constant chorus. A robot's scream list is empty.
                        Type = PhraseType.Greeting,
                        Clips = voice.Greetings,
                        ChanceToProc = 1f,
                    },
                    new()
                    {
                        Type = PhraseType.Alarm,
                        Clips = voice.Shouts,
                        ChanceToProc = 0.25f,
                    },
                    new()
                    {
                        Type = PhraseType.RunOut,
                        Clips = voice.Screams,
                        ChanceToProc = 1f,
                    },
                    new()
                    {
                        Type = PhraseType.Attack,
                        Clips = voice.Efforts,
                        ChanceToProc = 0.2f,
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Weapons are built into a template of their own, apart from the body. Both hands must exist
    /// first, because the weapons are added to them.
    /// </summary>
    private static WeaponForSmartHumanoidNPC Kit(Kind kind) =>
        Template
            .Named($"{kind.Name} kit", root =>
            {
                var (right, left) = (root.Child("Right hand"), root.Child("Left hand"));
                root.Add(
                    new WeaponForSmartHumanoidNPC
                    {
                        RightHandWeaponPlaceholder = right,
                        LeftHandWeaponPlaceholder = left,
                    }
                );

                var melee = kind.Melee;
                // Fists need both hands, any other melee weapon only the right. The with
                // expression makes a copy, so the kind's damage and delay do not leak into the
                // shared BareHands design.
                if (melee.Weapon == WeaponNameList.Fists)
                    WeaponTemplates.AddKnuckles(
                        right,
                        left,
                        WeaponDesigns.BareHands with
                        {
                            Damage = melee.Damage,
                            Delay = melee.Delay,
                        }
                    );
                else
                    WeaponTemplates.AddForNpc(right, melee);
                // A kind whose Gun is null simply has no firearm; otherwise the gun joins the
                // melee weapon in the right hand.
                if (kind.Gun is { } gun)
                    WeaponTemplates.AddForNpc(right, gun);
            })
            .Require<WeaponForSmartHumanoidNPC>();

    /// <summary>What a person says on meeting the hero, on a challenge, in flight and with a blow.</summary>
    private sealed record Voice(SoundClip[] Greetings, SoundClip[] Shouts, SoundClip[] Screams, SoundClip[] Efforts)
    {
        /// <summary>A robot has one set of calls, in a voice that is plainly a machine's, and nothing to scream.</summary>
        public static Voice OfRobot =>
            new(Sounds.Creatures.RobotCalls, Sounds.Creatures.RobotCalls, [], Sounds.Creatures.RobotCalls);

        /// <summary>
        /// The arguments follow the record's order of greetings, shouts, screams and efforts; all
        /// four are clip arrays, so a swap would still compile.
        /// </summary>
        public static Voice Of(SpeakerSounds speaker) =>
            new(speaker.Greetings, speaker.Shouts, speaker.Screams, speaker.Efforts);
    }
}
