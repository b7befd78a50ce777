/*
 * Numbers run from None at -1 through Idle at 0 to SuperKick at 19, so an insertion shifts the
 * later ones.
 */
namespace Game.Ui;

/// <summary>The poses of the shop's figure.</summary>
public enum PreviewAnimType
{
    None = -1,
    Idle,
    Rifle,
    Pistol,
    Melee,
    Shotgun,
    Minigun,
    RPG,
    Braslet,
    Body,
    Hands,
    Legs,
    Knife,
    BaseBoll,
    ShowMeThatShit,
    AXE,
    PoweredFly,
    ShootRope,
    SuperLanding,
    ClimbWalls,
    SuperKick,
}
