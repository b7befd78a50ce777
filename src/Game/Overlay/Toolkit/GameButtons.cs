/*
 * Subscribes to the object's button in OnStart and, on a click, sends the event of the first table
 * entry whose name part occurs in the object's name.
 */
namespace Game.Overlay;

/// <summary>Reports a click with the analytics event that goes with the button's name.</summary>
public sealed class GameButtons : Component
{
    private static readonly (string NamePart, string Event)[] Events =
    [
        ("HomeReturn_Bt", CustomeEventName.MainUI_show),
        ("StartGame_Bt", CustomeEventName.MainUI_Start_Click),
        ("SelectLv_Bt", CustomeEventName.MainUI_GameSel_Click),
        ("TiShi_Bt", CustomeEventName.promote_Vclick),
        ("GetAnswerTip_Bt", CustomeEventName.video_promote_Vclick),
    ];

    public void OnClickBtn()
    {
        // Array.Find returns a default tuple when nothing matches; its Event is null, so the
        // pattern fails and nothing is sent.
        if (Array.Find(Events, entry => SceneObject.Name.Contains(entry.NamePart)).Event is { } name)
            SDKManager.Instance.StatCustomeEvent(name);
    }

    protected override void OnStart() => Require<Button>().Clicked += OnClickBtn;
}
