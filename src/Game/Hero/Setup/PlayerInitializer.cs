namespace Game.Hero;

/// <summary>Initialises a hero's parts in the order in which they need each other.</summary>
public sealed class PlayerInitializer : Component
{
    public AnimationController? PlayerAm;
    public WeaponController? PlayerWc;
    public Player? PlayerStatus;
    public SurfaceSensor? WaterSensor;

    public void Initialaize()
    {
        PlayerAm ??= Require<AnimationController>();
        PlayerWc ??= Require<WeaponController>();
        PlayerStatus ??= Require<Player>();
        WaterSensor ??= GetInChildren<SurfaceSensor>()!;

        PlayerAm.Initialization();
        PlayerWc.Initialization();
        PlayerStatus.Initialization(true);
        WaterSensor.Init();
    }
}
