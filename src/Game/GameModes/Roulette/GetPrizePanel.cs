namespace Game.GameModes;

/// <summary>Shows the prize that has just been won.</summary>
public sealed class GetPrizePanel : Component
{
    [Required]
    public Picture m_Icon = null!;

    [Required]
    public Label m_PrizeName = null!;

    public void Show(Prize prize)
    {
        SceneObject.SetActive(true);
        m_Icon.Sprite = prize.Icon;
        m_PrizeName.Text = prize.Description;
    }
}
