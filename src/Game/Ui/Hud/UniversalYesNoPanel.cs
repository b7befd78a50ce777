/*
 * Keeps the texts and callbacks of a single current offer and freezes the game while it is on
 * show. DisplayOffer fills the panel and shows it, or leaves that to ShowWhenAllowed while CanShow
 * is clear. A click goes through Answer, which invokes the callback and then closes the panel
 * unless the callback made another offer.
 */
namespace Game.Ui;

/// <summary>The scene's one yes/no dialog. A new offer replaces the one on show.</summary>
[Order(-800)]
public sealed class UniversalYesNoPanel : Component
{
    [Required]
    public UiRect Content = null!;

    [Required]
    public UiRect HeaderContent = null!;

    [Required]
    public Label HeaderText = null!;

    [Required]
    public Label MessageText = null!;

    [Required]
    public Button YesButton = null!;

    [Required]
    public Button NoButton = null!;

    /// <summary>The pictures on the two buttons.</summary>
    public Picture? YesImage;
    public Picture? NoImage;
    public Sprite? yesSprite;
    public Sprite? noSprite;

    /// <summary>The buttons' pictures while the player is dead.</summary>
    public Sprite? ShowAdsSprite;
    public Sprite? LoseMoneySprite;

    private Action? currentYesAction;
    private Action? currentNoAction;
    /// <summary>
    /// Set only when this dialog itself paused the game. A dialog opened over a pause menu leaves
    /// it clear, so closing the dialog does not resume play.
    /// </summary>
    private bool timeWasFrozen;
    private Routine? delayedShow;
    private int offersMade;

    public static UniversalYesNoPanel Instance { get; private set; } = null!;

    /// <summary>While clear, an offer waits.</summary>
    public static bool CanShow { get; set; } = true;

    public void DisplayOffer(string message, Action? onYesAction) => DisplayOffer(null, message, onYesAction);

    public void DisplayOffer(
        string? header,
        string message,
        Action? onYesAction,
        Action? onNoAction = null,
        bool disableYesBitton = false
    )
    {
        offersMade++;
        HeaderContent.SceneObject.SetActive(header != null);
        if (header != null)
            HeaderText.Text = header;
        MessageText.Text = message;
        currentYesAction = onYesAction;
        currentNoAction = onNoAction;
        YesButton.Interactable = !disableYesBitton;
        SetRequedSprites();

        if (CanShow)
            Show();
        else
            delayedShow ??= StartRoutine(ShowWhenAllowed());
    }

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    public void Show()
    {
        Content.SceneObject.SetActive(true);
        // Also reached when one offer replaces another on show. The flag then keeps its value, so
        // the pause made for the first offer is still lifted at the end.
        if (GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        timeWasFrozen = true;
    }

    public void HidePanel()
    {
        if (timeWasFrozen)
            GameplayUtils.ResumeGame();
        Content.SceneObject.SetActive(false);
        currentYesAction = null;
        currentNoAction = null;
        timeWasFrozen = false;
    }

    public void SetRequedSprites()
    {
        if (PlayerManager.Instance.Alive?.Player.Alive is { Dead: true })
            SetAdsOrMoneySprites();
        else
            SetDefaultSprites();
    }

    public void SetAdsOrMoneySprites() => SetSprites(ShowAdsSprite, LoseMoneySprite);

    public void SetDefaultSprites() => SetSprites(yesSprite, noSprite);

    protected override void OnCreate() => Instance = this;

    private void SetSprites(Sprite? yes, Sprite? no)
    {
        YesImage.Alive?.Sprite = yes;
        NoImage.Alive?.Sprite = no;
    }

    private void Answer(Action? action)
    {
        // Taken before the callback so that a new offer can be noticed. If the count is 4 and the
        // callback calls DisplayOffer, it becomes 5 and the panel stays; otherwise it is still 4
        // and the panel closes.
        var answered = offersMade;
        action?.Invoke();

        // An answer may lead straight to a further question, which must stay on show.
        if (offersMade == answered)
            HidePanel();
    }

    private IEnumerator ShowWhenAllowed()
    {
        while (!CanShow)
            yield return null;
        Show();
        // Cleared so that a later offer can start a wait of its own.
        delayedShow = null;
    }
}
