/*
 * Places the icon where the open event asks, before the base class handles that event, and
 * connects the close button on creation.
 */
namespace Game.Overlay;

/// <summary>The imitation floating icon.</summary>
public sealed class UiCanvas_Icon() : ToolkitPanel(ClientEventType.OpenIcon, ClientEventType.HiddenIcon)
{
    /// <summary>Turns the requested position into an anchored one.</summary>
    private static readonly Vector2 Extent = new(2560f, -4600f);

    [Required]
    public Button BtnClose = null!;

    [Required]
    public UiRect IconUiRect = null!;

    public override void OnClientEventHandler(ClientEventType type, object[] param)
    {
        // The position is read for OpenIcon alone, as two boxed floats: 0.5 and 0.5 give 1280 and
        // -2300.
        if (type == ClientEventType.OpenIcon)
            IconUiRect.AnchoredPosition = new Vector2((float)param[0], (float)param[1]) * Extent;
        base.OnClientEventHandler(type, param);
    }

    protected override void OnCreate()
    {
        BtnClose.Clicked += OnClickClose;
        base.OnCreate();
    }
}
