namespace Content.OpenWorld;

/// <summary>
/// The structures that the map's picture shows in a colour of their own, where a player would take their squares for
/// marks: their colours, which the districts paint them in, and their names for the map's legend.
/// </summary>
public static class MapKey
{
    public static readonly Colour Helipad = Paint.Amber;

    /// <summary>The colour in which the kit charts every ramp.</summary>
    public static readonly Colour Ramp = Paint.Orange;

    public static readonly Colour Lighthouse = Paint.Red;
    public static readonly Colour Pagoda = Colour.Hex(0x3F8A74);

    public static (string Name, Colour Colour)[] Lines =>
        [
            (Say("直升机坪", "Helipad"), Helipad),
            (Say("跳台", "Ramp"), Ramp),
            (Say("灯塔", "Lighthouse"), Lighthouse),
            (Say("宝塔", "Pagoda"), Pagoda),
        ];
}
