/*
 * Adds a change of character to the timed power-up. The base class keeps the countdown and the
 * list of active effects; Activate and Deactivate here switch the player and put the default one
 * back.
 */
namespace Game.Ui;

/// <summary>A power-up that swaps the hero for another character while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    private const float GroundClearance = 0.05f;

    [Required]
    public SceneObject NewPlayerPrefab = null!;

    /// <summary>The room that the other character needs, in metres.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    /// <summary>
    /// The checks for room and for a living player apply only to starting; an effect already
    /// running skips them.
    /// </summary>
    public override bool CanBeEquiped =>
        base.CanBeEquiped && (isActive || (HasRoom() && !PlayerManager.Instance.Player.Dead));

    public override void Activate()
    {
        base.Activate();
        // Copied to a list because Deactivate removes entries from ActivePowerUps during the loop.
        foreach (var other in StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().ToList())
        {
            if (other != this)
                other.Deactivate();
        }
        // Must come after the loop: each Deactivate there calls ResetPlayer, which would undo the
        // switch.
        PlayerManager.Instance.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    public override bool SameParametrWithOther(params object[] parametrs) =>
        NewPlayerPrefab == (SceneObject)parametrs[0];

    private bool HasRoom()
    {
        var player = PlayerManager.Instance.Player.Transform;
        var obstacles = PlayerManager.Instance.AnimationController.obstaclesLayerMask;
        // Lifted by 0.05 along the player's up axis to start the rays clear of the ground.
        var origin = player.Position + player.Up * GroundClearance;
        return !Space.CastRay(origin - player.Right, player.Right, ModelSizeVector.X, obstacles)
            && !Space.CastRay(origin, player.Up, ModelSizeVector.Y, obstacles)
            && !Space.CastRay(origin - player.Forward, player.Forward, ModelSizeVector.Z, obstacles);
    }
}
