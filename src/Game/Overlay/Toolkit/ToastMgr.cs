namespace Game.Overlay;

/// <summary>Shows a short message. The panel's own animation hides it again.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    [Required]
    public Label toastText = null!;

    [Required]
    public SceneObject panel = null!;

    /// <summary>The toast appears in the next frame, at any time scale. Nothing calls the callback.</summary>
    public void Show(string mess, Action<bool>? callBack = null) =>
        Foundation.CoroutineHelper.DelayNextFrameInvoke(() => Present(mess));

    private void Present(string message)
    {
        // The scene may have changed meanwhile, or never had a toast.
        if (panel == null || toastText == null)
            return;

        var showing = panel.IsActive;
        panel.SetActive(true);
        toastText.Text = message;

        // A message over one still on screen gets the whole showing again, not what was left of the last one's.
        if (showing && panel.Get<Animator>() is { } animator)
            animator.Play(animator.CurrentState().Name, at: 0f);
    }
}
