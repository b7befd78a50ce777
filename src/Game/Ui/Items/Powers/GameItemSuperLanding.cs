namespace Game.Ui;

/// <summary>Landing unhurt from any height, or the blast that goes with it.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            Hero.UseSuperLandingExplosion = on;
            return;
        }

        Moves.useSuperheroLandings = on;
        Hero.UpdateOnFallImpact();
    }
}
