namespace Game.Overlay;

/// <summary>A tab of the bridge's test screen.</summary>
public sealed class BtnPage : Component, IClientEventListener
{
    public int Index;

    /// <summary>Shown while this tab's page is the current one.</summary>
    [Required]
    public SceneObject ObjSelected = null!;

    public void OnClick() => EventManager.Instance.DispatchClientEvent(ClientEventType.ShowPagePanel, Index);

    public void OnClientEventHandler(ClientEventType type, object[] param) =>
        ObjSelected.SetActive((int)param[0] == Index);

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowPagePanel, this);
        Require<Button>().Clicked += OnClick;
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ShowPagePanel, this);
}
