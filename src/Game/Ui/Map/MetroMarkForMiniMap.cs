/*
 * Makes a station's map icon tappable and recolours it; a tap travels from MiniMap.MarkOnClick
 * through MarkButton to MarckOnClick, which chooses MetroManager's terminus or rides there.
 */
namespace Game.Ui;

/// <summary>A station's icon. In the metro, one tap chooses the station and a second rides there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    private const float ColliderScaleRate = 2f;
    private const float ColliderThickness = 0.01f;

    private static readonly Colour CurrentStation = new(2f, 0.92156863f, 0.015686275f, 2f);

    [Required]
    public Metro MainMetro = null!;

    public override void DrawIcon()
    {
        // The base method makes the same check, but its return would not stop a second collider
        // and button being added here.
        if (IconView != null)
            return;

        base.DrawIcon();
        // Twice the sprite's width and height, so a tap just outside the icon still hits it.
        IconView!.AddCollider().Size = new Vector3(IconView.Size * ColliderScaleRate, ColliderThickness);
        IconView.SceneObject.Add<MarkButton>().Init(this);
    }

    public override void MarckOnClick()
    {
        var metro = MetroManager.Instance;
        if (!metro.InMetro)
            return;

        if (metro.TerminusMetro == MainMetro)
            metro.TakeTheSubway();
        else
            metro.TerminusMetro = MainMetro;
        MetroPanel.Instance.Alive?.CheckSelected();
    }

    /// <summary>
    /// Lasts until ShowIcon or HideIcon tints the icon from Color again, as when the mark is
    /// enabled.
    /// </summary>
    public void Select() => IconView.Tint = Colour.Green;

    public void SetCurrent() => IconView.Tint = CurrentStation;

    public void DisableSelected() => IconView.Tint = Colour.White;

    /// <summary>Goes back to the mark's own icon, whatever sprite is passed.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        IconView.Sprite = IconImage;
        // On the full map, OnFrame enlarges this to DrawnScale again while the icon is drawn.
        IconView.Transform.LocalScale = new Vector3(IconScale);
        DisableSelected();
    }

    public void SetMetroSprite(Sprite? sprite) => IconView.Sprite = sprite;
}
