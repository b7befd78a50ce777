/*
 * Steps through the children in Items, keeps the buttons in line with the selected one, and
 * handles unlocking and choosing. Arrow keys and buttons go through Pressed; dragging and tapping
 * go through SelectbyClick and CarouselDrag. Both change IndexSelected and rely on UpdateValues to
 * wrap it before Current is read again. Locks are kept in each TelkItem, backed by preference keys
 * that OnStart reads. Select sends a copy of the item to the stage in GlobalVariables and hides
 * the carousel; backToSelection reverses that.
 */
namespace Game.RobotGame;

/// <summary>A carousel of robots or vehicles. It shows one of its children at a time, and sells those that are locked.</summary>
public sealed class TelkSelectorManager : Component
{
    /// <summary>Turns <see cref="RotationItem"/> into degrees per second.</summary>
    internal const float TurnScale = 10f;
    private const float CameraBackPerHeight = 1.5f;
    private const float CameraEasing = 5f;

    /// <summary>The stage that shows the chosen item.</summary>
    [Required]
    public TelkSelectorGameManager GlobalVariables = null!;
    public bool isRobotSelection;
    public bool isCarSelection;
    public ActionOnCLick Onclick;
    public float DragSpeed;
    public float RotationItem;
    public bool FrameCamera;
    public bool RotateItem;
    public Vector3 RotationVector = Vector3.UnitY;
    public string AnimToPlay = "";

    /// <summary>The direction of a line layout.</summary>
    public Vector3 linear;

    /// <summary>The children, in order.</summary>
    public List<Transform> Items = [];
    /// <summary>
    /// May briefly be -1 or Items.Count after a step; UpdateValues must run before Current is used.
    /// </summary>
    public int IndexSelected;
    public Label? ItemData;

    [Required]
    public SceneObject selectorMenu = null!;

    [Required]
    public SceneObject selectionEndMenu = null!;

    [Required]
    public SceneObject watchVideoButton = null!;

    [Required]
    public SceneObject lockSprite = null!;

    [Required]
    public SceneObject normalSelectButton = null!;

    [Required]
    public Button unlockByCoinsButton = null!;

    [Required]
    public Label buyButtonPriceText = null!;

    [Required]
    public MainUIHandler mainUI = null!;

    private CarouselDrag? drag;
    private Camera? cam;
    private Vector3 InitialPosCam;
    /// <summary>
    /// The height against which CameraFix compares the others.
    /// </summary>
    private float firstItemHeight;

    /// <summary>The carousel that was enabled last, which is the one on screen.</summary>
    public static TelkSelectorManager? Instance
    {
        get => field.Alive;
        private set;
    }

    /// <summary>
    /// Looked up anew on each read, so it follows IndexSelected at once. The child must carry a
    /// TelkItem.
    /// </summary>
    public TelkItem Current => ItemAt(IndexSelected);
    public TelkSelectorEditor circleS { get; private set; } = null!;

    /// <summary>
    /// circleS is null until this runs in OnStart, and CarouselDrag depends on it.
    /// </summary>
    public void InitItems() => circleS = Require<TelkSelectorEditor>();

    public void Pressed(bool next)
    {
        Debuger.Log("点击");
        // Hidden before the index moves, because Current then means another item.
        Current.SceneObject.SetActive(false);
        IndexSelected += next ? 1 : -1;
        UpdateValues();
        Current.SceneObject.SetActive(true);
        // Stores the index after UpdateValues has wrapped it, and does so even for a locked item.
        StoreChoice();
        MenuSounds.Click();
        Debuger.Log("物品名称：" + Current.objectName);
    }

    /// <summary>Wraps the index, and shows the buttons that suit its item.</summary>
    public void UpdateValues()
    {
        // Any overshoot lands on the opposite end: with five items, 5 becomes 0 and -1 becomes 4.
        IndexSelected =
            IndexSelected >= Items.Count ? 0
            : IndexSelected < 0 ? Items.Count - 1
            : IndexSelected;
        var locked = isLocked();
        unlockByCoinsButton.SceneObject.SetActive(locked);
        buyButtonPriceText.Text = $"{Current.price}";
        watchVideoButton.SetActive(locked);
        normalSelectButton.SetActive(!locked);
        lockSprite.SetActive(locked);
    }

    public bool isLocked() => Current.Locked;

    /// <summary>Buys the item on show for coins.</summary>
    public void UnlockItem()
    {
        // The price is charged through the coin counters, so with none on the stage nothing is
        // sold. Too few coins also ends it without a message.
        if (
            GlobalGameManager.Instance.GetCurrentCoins() < Current.price
            || Stage.Find<CoinsAndGemsUI>() is not { } counters
        )
            return;

        counters.UpdateCoinsUI(-Current.price);
        UnlockThisItem();
    }

    /// <summary>Takes no payment.</summary>
    public void UnlockThisItem()
    {
        setCurrentItemUnlocked();
        UpdateValues();
    }

    public void setCurrentItemUnlocked()
    {
        Debuger.Log("解锁当前物品：" + Current.objectName + " 价格：" + Current.price);
        // Clears the lock and saves the item's key, so CheckLockItem finds it open next time.
        Current.Unlock();
    }

    public void UnlockItemAtIndex(int index)
    {
        ItemAt(index).Unlock();
        // The index may be that of the item on show, whose buttons would then be out of date.
        UpdateValues();
    }

    public void watchVideoButtonPressed()
    {
        MenuSounds.Click();
        UnlockThisItem();
    }

    /// <summary>Answers a click on the item on show.</summary>
    public void Action()
    {
        // Selecting involves the stage and menus, so it is handled here; the other actions concern
        // only the item.
        if (Onclick == ActionOnCLick.SelectSelected)
            Select();
        else
            Current.doActionOnClick(Onclick, AnimToPlay);
    }

    public void Select()
    {
        if (isLocked())
            return;

        // The stage gets its own copy under another parent, so hiding the carousel next does not
        // hide it.
        GlobalVariables.SelectedCharacter(Current.Transform);
        SceneObject.SetActive(false);
        selectorMenu.SetActive(false);
    }

    public void backToSelection()
    {
        SceneObject.SetActive(true);
        selectorMenu.SetActive(true);
        selectionEndMenu.SetActive(false);
        GlobalVariables.destroyCurrentlySelectedItem();
    }

    public void skinChangeButtonPressed() => Current.SetNewMaterial(up: true);

    public void nextScreenButtonPressed() => Stage.Load(GlobalStringsContainer.GAMEPLAY);

    public void backMenuButtonPressed() => mainUI.Show(MainUIState.MainMenu);

    /// <summary>
    /// A RotationItem of 5 turns the item 50 degrees per second about RotationVector.
    /// </summary>
    public void TurnTableItem(int index) => ItemAt(index).Turn(RotationVector, RotationItem * Clock.Delta * TurnScale);

    /// <summary>Backs the camera off for items that are taller than the first.</summary>
    public void CameraFix()
    {
        if (!FrameCamera || cam == null)
            return;

        // Moves 1.5 units along X per unit of extra height: if the first item is 2 high and this
        // one 4, the goal is 3 further out. A shorter item gives a negative amount and brings the
        // camera closer.
        var goal = InitialPosCam + Vector3.UnitX * CameraBackPerHeight * (Current.BoundingBox().Y - firstItemHeight);
        // Covers a share of the remaining way each frame. The clamp makes frames longer than 0.2 s
        // land on the goal instead of passing it.
        cam.Transform.Position = Vector3.Lerp(cam.Transform.Position, goal, Scalar.Clamp01(CameraEasing * Clock.Delta));
    }

    /// <summary>For a carousel that shows all its items at once: call it every frame to choose by dragging and tapping.</summary>
    public void SelectbyClick() => (drag ??= new(this)).Step();

    protected override void OnCreate() => Debuger.Log("物体名称：" + SceneObject.Name);

    protected override void OnEnable()
    {
        Instance = this;

        // The shop may have sold the item on show meanwhile.
        UpdateValues();
    }

    protected override void OnStart()
    {
        InitItems();
        // Otherwise the layout would go on setting the camera each frame and undo CameraFix.
        circleS.Enabled = false;
        cam = circleS.MenuCamera;
        InitialPosCam = cam.Alive?.Transform.Position ?? Vector3.Zero;
        firstItemHeight = ItemAt(0).BoundingBox().Y;

        // Saves the first item's key before CheckLockItem reads the keys, so there is one open
        // item from the start.
        ItemAt(0).Unlock();
        foreach (var item in Items.Skip(1))
            item.SceneObject.SetActive(false);
        CheckLockItem();
        if (MissionBonus.IsWaiting)
        {
            MissionBonus.Claim();
            // Has to follow CheckLockItem, which would lock the item again. Only the field is
            // changed, no key is saved, and at least two items are needed.
            ItemAt(1).Locked = false;
        }

        unlockByCoinsButton.Clicked += UnlockItem;
        // Starting the carousel selects the first item and records it as the choice, whatever was
        // stored before.
        IndexSelected = 0;
        StoreChoice();
        UpdateValues();
    }

    protected override void OnFrame()
    {
        if (RotateItem)
            TurnTableItem(IndexSelected);
        CameraFix();
        // Each key is tested on its own, so Left and Right pressed in the same frame cancel out.
        StepOn(Key.Left, next: false);
        StepOn(Key.Down, next: false);
        StepOn(Key.Right, next: true);
        StepOn(Key.Up, next: true);
    }

    private TelkItem ItemAt(int index) => Items[index].Require<TelkItem>();

    private void StepOn(Key key, bool next)
    {
        if (Keyboard.WentDown(key))
            Pressed(next);
    }

    private void CheckLockItem()
    {
        foreach (var item in Items.Select(child => child.Require<TelkItem>()))
            item.Locked = !Preferences.HasKey(item.objectName);
    }

    private void StoreChoice()
    {
        // The two flags are independent; with neither set, the choice is not recorded.
        if (isRobotSelection)
            GlobalGameManager.Instance.SetCurrentRobotIndex(IndexSelected);
        if (isCarSelection)
            GlobalGameManager.Instance.SetCurrentCarIndex(IndexSelected);
    }
}
