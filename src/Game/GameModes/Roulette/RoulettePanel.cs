namespace Game.GameModes;

/// <summary>The roulette screen. The prize is drawn when the lever is let go, and the strip is then driven to it.</summary>
public sealed class RoulettePanel : Component
{
    public const string DescriptionText = "You have {0} spins";
    public const string OneSpinText = "You have 1 spin";

    /// <summary>A pull must begin no farther along the lever's track than this.</summary>
    private const float LeverRest = 0.2f;

    [Required]
    public Label m_Description = null!;

    [Required]
    public SceneObject SupportFinger = null!;

    [Required]
    public Slider m_Slider = null!;

    [Required]
    public Button m_LuckButton = null!;

    [Required]
    public Button m_BackButton = null!;

    [Required]
    public GetPrizePanel m_GetPrizePanel = null!;

    [Required]
    public SceneObject m_LuckPanel = null!;

    [Required]
    public Transform LuckUpContainer = null!;

    [Required]
    public Picture LuckIndicator = null!;

    [Required]
    public UiMask m_Mask = null!;

    [Required]
    public HorizontalLayout m_MovableContainer = null!;

    [Required]
    public SoundSource m_MusicSource = null!;

    /// <summary>Where the mark is, as a fraction of the mask's width.</summary>
    public float SelectPositionPercent;

    /// <summary>The length of a spin, by the lever's value.</summary>
    [Required]
    public Curve m_TotalLenghtPerSlider = null!;

    /// <summary>The strip's speed, by the length still to run. It must stay above 0.</summary>
    [Required]
    public Curve m_SpeedPerLenght = null!;

    /// <summary>Held, it pulls the lever as a drag to the right does; let go, it lets the lever go.</summary>
    public KeyShortcut? LeverKey;

    /// <summary>Real seconds of the key held to pull the lever all the way.</summary>
    public float KeyPullTime = 1f;

    /// <summary>Tells how to pull the lever while spins are left.</summary>
    public SceneObject? PullNote;

    /// <summary>Takes the place of the pull note once the spins are spent.</summary>
    public SceneObject? SpentNote;

    /// <summary>Takes the place of the pull note while the strip runs, which it does for some seconds after the lever is let go.</summary>
    public SceneObject? SpinningNote;

    public RouletteCell? CellTemplate;
    public int CellPoolCount = 6;
    public LuckUpButton? LuckUpTemplate;
    public int LuckUpPoolCount = 3;

    /// <summary>A copy of the controller's distribution, which a luck-up changes.</summary>
    private readonly List<PrizeProbability> prizesDistribution = [];
    private RouletteController? controller;
    private RouletteStrip strip = null!;
    private List<LuckUpButton>? luckUpButtons;
    private bool luck;
    private bool fail;
    private bool failDrag;
    private bool pulledByKey;

    /// <summary>The lever's value where the pull in hand took hold of it, and whether the lever has been seen dragged since.</summary>
    private float grabbedAt;
    private bool dragging;

    /// <summary>The lever's value and the mouse pointer's place as the frame began, before its pointer events.</summary>
    private float leverBefore;
    private Vector2 pointerBefore;

    public event Action? OnSpin;

    public bool IsSpinning => IsCreated && strip.ResidualLength > 0f;

    /// <summary>To be set before the panel is opened.</summary>
    public RouletteController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            ClearLuck();
            if (controller != null)
                OfferLuckUps(controller.LuckPrizes);
        }
    }

    private int Spins => controller.Alive?.Spins ?? 0;

    /// <summary>
    /// Real time, so that the strip runs while the game is paused, but no more of it in one frame than a frame of game
    /// time may hold: after a stall the strip goes on from the prizes that were in view instead of leaping past them.
    /// </summary>
    private static float StripSeconds => MathF.Min(Clock.RealDelta, Clock.LongestFrame);

    public bool CanLuckUp()
    {
        if (controller == null)
            return false;

        Debuger.Log("CanLuckUp");
        return controller.LuckPrizes.Any(offer => offer.Prize.CanBeGiven);
    }

    /// <summary>
    /// A press on the lever's handle takes hold of the lever where it stood, though within a long frame the pointer
    /// pressed only after it had run on along the track: the press is then seen where the pull had got to.
    /// </summary>
    public void MouseDown(PointerEvent? pointer = null)
    {
        var from = pointer is { Id: PointerEvent.MouseId } ? pointerBefore : pointer?.Position;
        var onHandle = from is { } place && m_Slider.Handle.Alive?.ScreenRect.Contains(place) == true;
        (grabbedAt, dragging) = (onHandle ? leverBefore : m_Slider.Value, false);
        fail = grabbedAt > LeverRest || !m_Slider.Interactable;
        if (!m_Slider.Interactable)
            return;

        m_Slider.Enabled = !fail;
        if (fail)
            m_Slider.Value = 0f;
    }

    public void MouseUp()
    {
        // Pressed, pulled along and let go between two frames, the lever was never seen dragged.
        if (!fail && !dragging && m_Slider.Interactable && m_Slider.Value != grabbedAt)
        {
            BeginDrag();
            EndDrag();
            return;
        }
        LetGo();
    }

    public void BeginDrag()
    {
        SupportFinger.SetActive(false);
        dragging = true;
        failDrag = fail || grabbedAt > LeverRest;
        if (fail)
            return;

        m_Slider.Enabled = !failDrag;
        if (!failDrag)
        {
            m_LuckButton.SceneObject.SetActive(false);
            m_BackButton.SceneObject.SetActive(false);
        }
        else if (m_Slider.Interactable)
        {
            m_Slider.Value = 0f;
        }
    }

    public void EndDrag()
    {
        if (!failDrag)
            StartSpin();
        dragging = false;
        LetGo();
    }

    private void LetGo()
    {
        if (fail)
            m_Slider.Enabled = true;
        fail = false;
    }

    /// <summary>Replaces the strip's cells with copies of the template, while the screen is being built.</summary>
    public void GenerateCells() => FillWithCopies(m_MovableContainer.Transform, CellTemplate, CellPoolCount);

    public void GenerateLuckUp() => FillWithCopies(LuckUpContainer, LuckUpTemplate, LuckUpPoolCount);

    protected override void OnCreate() => strip = new(m_MovableContainer.UiRect, prizesDistribution);

    protected override void OnEnable()
    {
        strip.Shuffle();
        ResetLever();
        ShowSpins();
        SupportFinger.SetActive(true);
        LuckIndicator.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        PullByKey();
        var wasSpinning = IsSpinning;
        if (wasSpinning)
            strip.Move(StripSeconds * m_SpeedPerLenght.Evaluate(strip.ResidualLength));

        strip.SelectOffset = m_Mask.UiRect.Width * SelectPositionPercent;
        strip.SelectCellAtMark();
        if (wasSpinning && !IsSpinning)
            FinishSpin();
        (leverBefore, pointerBefore) = (m_Slider.Value, Mouse.Position);
    }

    private void PullByKey()
    {
        var held = LeverKey.Alive is { IsHeld: true } && m_Slider.Interactable;
        if (held && !pulledByKey)
        {
            MouseDown();
            BeginDrag();
            pulledByKey = true;
        }

        if (held)
        {
            m_Slider.Value = Math.Min(1f, m_Slider.Value + Clock.RealDelta / KeyPullTime);
        }
        else if (pulledByKey)
        {
            pulledByKey = false;
            EndDrag();
        }
    }

    private void StartSpin()
    {
        if (!m_Slider.Interactable || controller == null)
            return;

        if (PrizeProbabilitiesUtility.GetRandomPrize(prizesDistribution) is not { } prize)
        {
            ResetLever();
            return;
        }

        OnSpin?.Invoke();
        Debuger.Log("You must get " + prize.Name);
        controller.Spins--;
        ShowSpins();
        strip.Launch(prize, m_TotalLenghtPerSlider.Evaluate(m_Slider.Value));
        m_Slider.Interactable = false;
        PullNote?.SetActive(false);
        SpinningNote?.SetActive(true);
        m_MusicSource.Play();
    }

    private void FinishSpin()
    {
        if (strip.SelectedCell?.Prize is { } prize)
        {
            prize.WillBeGiven();
            m_GetPrizePanel.Show(prize);
        }

        if (luck)
        {
            LuckIndicator.SceneObject.SetActive(false);
            ClearLuck();
        }
        ResetLever();
    }

    private void ResetLever()
    {
        m_Slider.Value = 0f;
        m_Slider.Interactable = Spins > 0;
        m_LuckButton.SceneObject.SetActive(Spins > 0 && CanLuckUp());
        m_BackButton.SceneObject.SetActive(true);
        PullNote?.SetActive(Spins > 0);
        SpentNote?.SetActive(Spins == 0);
        SpinningNote?.SetActive(false);
    }

    private void ShowSpins() => m_Description.Text = Spins == 1 ? OneSpinText : string.Format(DescriptionText, Spins);

    private void ClearLuck()
    {
        luck = false;
        prizesDistribution.Clear();
        if (controller != null)
            prizesDistribution.AddRange(controller.Distribution.Probabilities);
    }

    private void OfferLuckUps(LuckPrize[] offers)
    {
        // The luck panel is still hidden, so each button's own switch decides.
        luckUpButtons ??= LuckUpContainer
            .GetAllInChildren<LuckUpButton>(includeInactive: true)
            .FindAll(button => button.SceneObject.ActiveSelf);

        foreach (var (i, button) in luckUpButtons.Index())
        {
            var offer = i < offers.Length && offers[i].Prize.CanBeGiven ? offers[i] : null;
            button.SceneObject.SetActive(offer is not null);
            button.Button.RemoveAllListeners();

            var entry = PrizeProbabilitiesUtility.IndexOf(prizesDistribution, offer?.Prize);
            if (offer is null || entry < 0)
                continue;

            button.SetLuckPrize(offer.Prize, prizesDistribution[entry].Probability, offer.LuckDistribution);
            button.Button.Clicked += () => RequestLuckUp(offer);
        }
    }

    private void RequestLuckUp(LuckPrize offer)
    {
        Debuger.Log("播放激励视频");
        SDKManager.Instance.ShowReward(() => GrantLuckUp(offer));
        m_LuckPanel.SetActive(false);
        m_LuckButton.SceneObject.SetActive(false);
    }

    private void GrantLuckUp(LuckPrize offer)
    {
        // The reward may arrive after the scene has ended or the other roulette has been opened.
        var entry = PrizeProbabilitiesUtility.IndexOf(prizesDistribution, offer.Prize);
        if (IsDestroyed || entry < 0)
            return;

        prizesDistribution[entry] = new(offer.Prize, prizesDistribution[entry].Probability + offer.LuckDistribution);
        PrizeProbabilitiesUtility.Normalize(prizesDistribution);
        LuckIndicator.Sprite = offer.Prize.Icon;
        LuckIndicator.SceneObject.SetActive(true);
        luck = true;
    }

    private static void FillWithCopies(Transform container, Component? template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        while (container.ChildCount > 0)
            container.Children[^1].SceneObject.DestroyNow();
        for (var i = 0; i < count; i++)
            Template.Copy(template, container);
    }
}
