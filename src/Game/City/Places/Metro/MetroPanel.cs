/*
 * Shows the stations on the paused map and pulses the mark of the chosen one. Enabling the panel
 * pauses the game, swaps the marks' sprites and calls CheckSelected; disabling it resumes play and
 * puts sprites and map size back. The choice itself lives in MetroManager, so code that changes
 * the terminus must call CheckSelected again for the marks and hints to follow.
 */
namespace Game.City;

/// <summary>The metro's map: pauses the game, marks the stations and makes the chosen one pulse.</summary>
public sealed class MetroPanel : Component
{
    private const float ColourRate = 8f;
    private const float ScaleRate = 2f;

    [Required]
    public Sprite MenuMapSprite = null!;

    [Required]
    public Sprite MetroMapSprite = null!;

    [Required]
    public Animator MetroPaneleAnimator = null!;

    [Required]
    public MenuPanelManager MenuManager = null!;
    public float NormalScale;
    public AnimationSetup AnimationSettings = new();

    /// <summary>Tells how to choose a station, while none is chosen.</summary>
    public SceneObject? ChooseHelp;

    /// <summary>Tells that a second click on the chosen station rides there.</summary>
    public SceneObject? RideHelp;

    private Metro? animatedMetro;
    private float timer;

    public static MetroPanel Instance => MetroManager.Instance.MetroPanel;

    private static MetroManager Manager => MetroManager.Instance;

    public void Open()
    {
        if (!PlayerInteractionsManager.Instance.Player.Dead)
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    public void CheckSelected()
    {
        if (!IsActive)
            return;

        foreach (var metro in Manager.Metros)
        {
            // Tested first, so a station that is both current and terminus is marked as current.
            if (metro == Manager.CurrentMetro)
                metro.MetroMark.SetCurrent();
            else if (metro == Manager.TerminusMetro)
                metro.MetroMark.Select();
            else
                metro.MetroMark.DisableSelected();
        }
        ChooseHelp?.SetActive(Manager.TerminusMetro == null);
        RideHelp?.SetActive(Manager.TerminusMetro != null);
    }

    public void AnimateMetro()
    {
        if (Manager.TerminusMetro == null)
            return;

        animatedMetro ??= Manager.TerminusMetro;
        // The choice has moved: this frame gives the old mark its scale back and forgets it, and
        // the next frame takes up the new terminus.
        if (animatedMetro != Manager.TerminusMetro)
        {
            StopPulse();
            return;
        }

        // Game time stands still on the map; the player's watch does not.
        var delta = MathF.Min(Clock.RealDelta, Clock.LongestFrame);
        timer += delta;
        var (mark, pulse) = (animatedMetro.MetroMark, AnimationSettings);
        // With a timePerFrame of 2, the mark heads for StartColor and the larger scale during the
        // first second, then for EndColor and NormalScale during the next.
        var isSwelling = timer < pulse.timePerFrame / 2f;
        // Each blend starts from the present value and covers a share of what is left: at 60
        // frames a second, 8 / 60 or about 13 % of the colour gap a frame, so the change slows as
        // it nears its goal.
        mark.IconView.Tint = Colour.Lerp(
            mark.IconView.Tint,
            isSwelling ? pulse.StartColor : pulse.EndColor,
            ColourRate * delta
        );
        mark.IconScale = Scalar.Lerp(
            mark.IconScale,
            isSwelling ? NormalScale * pulse.Scale : NormalScale,
            ScaleRate * delta
        );
        if (timer > pulse.timePerFrame)
            timer = 0f;
    }

    protected override void OnEnable()
    {
        GameplayUtils.PauseGame();
        MiniMap.Instance.ShowsStationsOnly = true;
        foreach (var metro in Manager.Metros)
            metro.MetroMark.SetMetroSprite(MetroMapSprite);
        CheckSelected();
    }

    protected override void OnFrame() => AnimateMetro();

    protected override void OnDisable()
    {
        GameplayUtils.ResumeGame();
        MiniMap.Instance.Alive?.ShowsStationsOnly = false;
        // Without an instance, Manager would throw, so marks and map size are left as they are
        // once it is gone or no longer running.
        if (!MetroManager.InstanceExists || !Manager.IsRunning)
            return;

        StopPulse();
        foreach (var metro in Manager.Metros)
            metro.MetroMark.SetNormalSprite(MenuMapSprite);
        MiniMap.Instance.ChangeMapSize(false);
    }

    private void StopPulse()
    {
        animatedMetro.Alive?.MetroMark.IconScale = NormalScale;
        // Being null again is what lets AnimateMetro pick up the next terminus.
        animatedMetro = null;
    }

    /// <summary>How the chosen station's mark pulses.</summary>
    public sealed class AnimationSetup
    {
        public float Scale = 2f;
        public Colour StartColor;
        public Colour EndColor;

        /// <summary>Seconds for one pulse.</summary>
        public float timePerFrame = 2f;
    }
}
