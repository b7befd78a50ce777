/*
 * Gives a mark's owner one place to set its icon, tint and visibility.
 */
namespace Game.Ui;

/// <summary>The picture of an on-screen mark.</summary>
public class UIMarkViewBase : Widget
{
    [Required]
    public Picture m_Image = null!;

    [Required]
    public UiGroup m_CanvasGroup = null!;

    public UiRect Rect => UiRect;

    public Colour IconColor
    {
        get => m_Image.Colour;
        set => m_Image.Colour = value;
    }

    public void SetIconSprite(Sprite? sprite) => m_Image.Sprite = sprite;

    /// <summary>
    /// Only the alpha changes, so the object stays active and a derived view's frame updates go on.
    /// </summary>
    public void Hide(bool hidden) => m_CanvasGroup.Alpha = hidden ? 0f : 1f;
}
