/*
 * Names the colours that vehicle meshes are painted with, of which only Body and BodyShade are
 * neither Fixed nor Lit, and so follow the paintwork.
 */
namespace Content.Kit;

/// <summary>Vertex colours for vehicles: shades of the paintwork, and fittings that keep their colour when it changes.</summary>
public static class Trim
{
    public static readonly Colour Body = Paint.White;
    /// <summary>
    /// Left without Fixed, so that panels in it become a darker tone of the vehicle's own colour
    /// instead of staying grey.
    /// </summary>
    public static readonly Colour BodyShade = Paint.White.Shaded(0.7f);
    public static readonly Colour Black = Paint.Rubber.Fixed();
    public static readonly Colour Plastic = Paint.Charcoal.Fixed();
    public static readonly Colour Frame = Paint.Gunmetal.Fixed();
    public static readonly Colour Steel = Paint.Steel.Shaded(0.85f).Fixed();
    public static readonly Colour Chrome = Paint.Chrome.Shaded(0.85f).Fixed();
    public static readonly Colour White = Paint.Ivory.Fixed();
    public static readonly Colour Red = Paint.Red.Fixed();
    public static readonly Colour Leather = Paint.Leather.Fixed();
    public static readonly Colour Headlamp = Paint.WarmLight.Lit();
    public static readonly Colour TailLamp = Colour.Hex(0xC21A1E).Lit(0.6f);
    public static readonly Colour Indicator = Paint.Amber.Lit(0.7f);
    public static readonly Colour Neon = Paint.Cyan.Lit();
}
