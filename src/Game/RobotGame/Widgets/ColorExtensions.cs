/*
 * Gives a copy of a colour with only its alpha replaced.
 */
namespace Game.RobotGame;

/// <summary>Changes to colours.</summary>
public static class ColorExtensions
{
    public static Colour withAlpha(this Colour color, float alpha) => color with { A = alpha };
}
