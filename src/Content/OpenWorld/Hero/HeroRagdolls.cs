namespace Content.OpenWorld;

/// <summary>The limp bodies that stand in for the heroes, and what gets any ragdoll back on its feet.</summary>
public static class HeroRagdolls
{
    private static readonly AnimatorGraph GettingUp = BuildGettingUp();

    /// <summary>The robot hero, small enough for the doors and passages of the city.</summary>
    public static RobotDesign RobotForm { get; } = RobotDesigns.Hero with { Scale = 1.25f };

    public static SceneObject Man => Template.Named("HeroRagdoll", root =>
        {
            var (rig, views) = PersonBuilder.BuildInSlots(StoryLooks.Hero);
            root.Add(HeroOutfit.Dress(new StuffHelper(), rig, views));
            MakeLimp(root, rig, mass: 75);
        });

    public static SceneObject Robot => Template.Named("RobotHeroRagdoll", root =>
        {
            var rig = RobotBuilder.Build(RobotForm);
            root.Add(HeroOutfit.Dress(new StuffHelper(), rig));
            MakeLimp(root, rig, mass: 200);
        });

    /// <summary>Rides on a knocked-down ragdoll's hips.</summary>
    public static SceneObject WakeUp => Template.Named("RagdollWakeUper", root =>
        {
            root.Tagged("Untweakable")
                .Add(
                    new RagdollWakeUper
                    {
                        WakeUpAnimController = GettingUp,
                        RayLayerMask = GameLayers.Scenery | LayerSet.Of(GameLayers.BigDynamic),
                        BlendTime = BlendSeconds,
                        // The clip is already running while the fallen pose blends into it.
                        WakeUpFromChestAnimLength = Moves.Falls.GetUpFromChest.Length - BlendSeconds,
                        WakeUpFromBackAnimationLength = Moves.Falls.GetUpFromBack.Length - BlendSeconds,
                    }
                );

            var water = root.Child("WaterSensor").Tagged("Untweakable").OnLayer(GameLayers.Wader);
            water.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
            root.Add(
                new RagdollStatus { WaterSensor = water.Add(new CharacterWaterSensor()), BoneSource = BoneSource }
            );
        });

    private static float BlendSeconds => 0.4f;

    /// <summary>Lets enemies' senses find someone who lies on the ground.</summary>
    private static SceneObject BoneSource => Template.Named("RagdollSource", root =>
        {
            root.Tagged("Untweakable")
                .OnLayer(GameLayers.CollisionSensor)
                .Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
            root.Add<CharacterSource>();
        });

    /// <summary>The ragdoll's root takes the model's place, so that both have the same paths to their bones.</summary>
    public static void MakeLimp(SceneObject root, Rig rig, float mass)
    {
        var model = rig.AsRagdoll(mass).Model;
        root.Layer = model.Layer;
        root.Transform.LocalScale = model.Transform.LocalScale;
        foreach (var part in model.Transform.Children.ToList())
            part.SetParent(root.Transform, keepWorld: false);
        model.DestroyNow();
        root.Add(new Animator { Enabled = false });
        rig[Bone.Hips].SceneObject.Add<BlobShadow>();
        foreach (var part in root.GetAllInChildren<Collider>())
            part.SceneObject.Add<IgnoreCollision>();
    }

    private static AnimatorGraph BuildGettingUp()
    {
        var graph = new AnimatorBuilder("Getting up").Bools("GetUpFromChest", "GetUpFromBack");
        graph.State("Lying").To("FromChest", "GetUpFromChest", fade: 0).To("FromBack", "GetUpFromBack", fade: 0);
        graph.State("FromChest", Moves.Falls.GetUpFromChest);
        graph.State("FromBack", Moves.Falls.GetUpFromBack);
        return graph.Build();
    }
}
