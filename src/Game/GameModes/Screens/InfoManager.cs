/*
 * Base for HUD writers: GameModeInfo asks IsProcess, then drives the three hooks, which do nothing
 * unless a subclass overrides them.
 */
namespace Game.GameModes;

/// <summary>Fills the mode HUD while one mode runs.</summary>
public class InfoManager : DataAsset
{
    [Required]
    public GameMode ManagmentObject = null!;

    public virtual bool IsProcess(GameMode mode) => mode == ManagmentObject;

    public virtual void BeginProcess(GameModeInfo panel) { }

    public virtual void UpdateProcess(GameModeInfo panel) { }

    public virtual void EndProcess(GameModeInfo panel) { }
}
