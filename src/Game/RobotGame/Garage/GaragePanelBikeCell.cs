namespace Game.RobotGame;

/// <summary>The pictures of one cell in a list of vehicles.</summary>
public sealed class GaragePanelBikeCell : Component
{
    public Picture? bgImage;
    public Picture? selectedSprite;
    public Picture? lockedIconSprite;
}
