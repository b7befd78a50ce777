/*
 * Holds one instance of each group of clips and lists them by reflection. Groups walks the public
 * properties of Moves, and ClipsOf those of each group, so a new property joins the list with no
 * further code. The listing is lazy: a group's clips are collected only when the caller reaches
 * that group.
 */
namespace Content.Kit;

/// <summary>Every clip of the shared skeleton, each made on first use.</summary>
public static class Moves
{
    public static GroundMoves Ground { get; } = new();
    public static AirMoves Air { get; } = new();
    public static ClimbMoves Climb { get; } = new();
    public static SwimMoves Swim { get; } = new();
    public static MeleeMoves Melee { get; } = new();
    public static GunMoves Guns { get; } = new();
    public static VehicleMoves Vehicle { get; } = new();
    public static FallMoves Falls { get; } = new();
    public static GestureMoves Gestures { get; } = new();
    public static ZombieMoves Zombie { get; } = new();
    public static RobotMoves Robot { get; } = new();
    public static PreviewMoves Preview { get; } = new();

    /// <summary>The clips of each group, by the group's name.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<Clip> Clips)> Groups()
    {
        foreach (var property in typeof(Moves).GetProperties())
        {
            var group = property.GetValue(null)!;
            yield return (property.Name, [.. ClipsOf(group)]);
        }
    }

    /// <summary>
    /// A value that is not a clip, a sequence of clips or a GunClips adds nothing. MeleeMoves.Blows
    /// falls out this way, since its elements are pairs of key and clip, so its clips are not
    /// listed twice.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(object group) =>
        group
            .GetType()
            .GetProperties()
            .SelectMany(property =>
                property.GetValue(group) switch
                {
                    Clip clip => [clip],
                    IEnumerable<Clip> clips => clips,
                    GunClips gun => [gun.Hold, gun.Aim, gun.Shoot, gun.Reload],
                    _ => [],
                }
            );
}
