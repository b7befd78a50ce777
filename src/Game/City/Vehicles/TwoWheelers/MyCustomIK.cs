namespace Game.City;

/// <summary>Bends arms, after animation, so that the hands hold their grips.</summary>
public sealed class MyCustomIK : Component
{
    public Limb[] Limbs = [];

    protected override void OnCreate()
    {
        foreach (var limb in Limbs)
            limb.Initialialization(this);
    }

    protected override void OnLateFrame()
    {
        foreach (var limb in Limbs)
        {
            if (limb.IsEnabled && limb.NeedToRecalculate())
                limb.CalculateIK();
        }
    }
}
