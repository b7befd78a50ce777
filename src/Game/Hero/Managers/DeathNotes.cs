namespace Game.Hero;

/// <summary>
/// Words for the death screen: what brought the hero down, then where he comes to, so that a player knows what to
/// avoid and is not surprised to stand somewhere else.
/// </summary>
public sealed class DeathNotes
{
    public string InCar = "";
    public string Fallback = "";

    /// <summary>By the kind of the last damage that he took.</summary>
    public Dictionary<DamageType, string> ByDamage = [];

    public string AtHospital = "";
    public string AtPolice = "";
    public string AtPort = "";

    public string Say(bool inCar, DamageType lastDamage, string whereHeComesTo)
    {
        var cause = inCar ? InCar : ByDamage.GetValueOrDefault(lastDamage, Fallback);
        return string.Join("\n", new[] { cause, whereHeComesTo }.Where(line => line.Length > 0));
    }
}
