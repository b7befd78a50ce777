/*
 * Queues messages as hidden labels from a pool and shows them one by one, at least StartedShowTime
 * apart. RegisterNewMessage prepares and queues a label, and OnFrame moves it from the queue to
 * the shown list through Show, which also starts its removal timer. A line leaves when its timer
 * ends or when too many are shown, and both ways go through RemoveMessageImmediate, which returns
 * the label to the pool.
 */
namespace Game.Ui;

/// <summary>The HUD's log: short coloured lines that come up one after another and leave after a while.</summary>
[Order(-800)]
public sealed class InGameLogManager : Component
{
    /// <summary>
    /// Used for kinds that have no preset, such as BodyArmor.
    /// </summary>
    private static readonly Preset Plain = new("{0}", Colour.White);

    private static readonly Dictionary<MessageType, Preset> Presets = new()
    {
        [MessageType.Money] = new("{0} 金钱", new(0.8f, 1f, 0.8f)),
        [MessageType.HealthPack] = new("+{0}医疗箱", new(1f, 0.8f, 0.8f)),
        [MessageType.Item] = new("{0}", new(0.7f, 0.4f, 0.7f)),
        [MessageType.Bullets] = new("{0} 子弹", new(0.8f, 0.8f, 0.8f)),
        [MessageType.QuestItem] = new("{0}", new(0.8f, 0.8f, 1f)),
        [MessageType.QuestStart] = new("'{0}' 星星.", new(1f, 1f, 0.8f)),
        [MessageType.QuestFinished] = new("'{0}' 完成!", new(1f, 1f, 0.8f)),
        [MessageType.QuestFailed] = new("'{0}' 失败!", Colour.Red),
        [MessageType.SitInCar] = new("{0}", new(1f, 0.8f, 0.1f)),
        [MessageType.AddQuestTime] = new("+{0} 秒", new(1f, 0.5f, 0.5f)),
        [MessageType.RadioName] = new("{0}", new(0f, 0.5f, 1f)),
        [MessageType.Enegry] = new("+{0} 能量", new(1f, 0.5f, 1f)),
        [MessageType.Experience] = new("+{0} 经验", new(0f, 0.8f, 0f)),
        [MessageType.Gems] = new("+{0} 钻石", Colour.White),
        [MessageType.Collect] = new("+{0}", Colour.White),
        [MessageType.NegativeMoney] = new("{0} 金钱", Colour.Red),
        [MessageType.Refused] = new("{0}", new(1f, 0.6f, 0.4f)),
        [MessageType.Spins] = new("{0}", new(1f, 0.71f, 0.15f)),
    };

    /// <summary>
    /// Keyed by the enum member's name, so "Rocket" becomes "火箭". None is left out because its
    /// display name is empty and would blank the text.
    /// </summary>
    private static readonly Dictionary<string, string> AmmoNames = Enum.GetValues<AmmoTypes>()
        .Where(type => type != AmmoTypes.None)
        .ToDictionary(type => type.ToString(), DisplayNames.Of);

    private static InGameLogManager? instance;

    [Required]
    public Label TextSample = null!;

    [Required]
    public SceneObject InGameLogPanel = null!;

    /// <summary>The log waits while this is hidden.</summary>
    [Required]
    public UiRect StartTextPosition = null!;

    /// <summary>The line that reaches this count pushes the oldest out, so one fewer is ever seen.</summary>
    public int MaxMessageCount = 4;

    /// <summary>The least number of seconds between two lines.</summary>
    public float StartedShowTime = 0.4f;
    public float MessageLifeTime = 4f;

    private readonly Queue<Label> messageStack = [];
    private readonly List<Label> showedMessage = [];
    /// <summary>
    /// The running removal timer of each shown line, kept so that an early removal can stop it.
    /// </summary>
    private readonly Dictionary<Label, Routine> removals = [];
    private float lastMessageShowedTime;

    /// <summary>
    /// Throws when no living log exists, so it must not be used before OnCreate.
    /// </summary>
    public static InGameLogManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("InGameLogManager is not initialized");

    public bool LogFree => Clock.Now > lastMessageShowedTime + StartedShowTime;

    /// <summary>Whether a line waits to be shown.</summary>
    public bool IsTelling => messageStack.Count > 0;

    /// <summary>Game time at which the last line came up.</summary>
    public float LastLineShownAt => lastMessageShowedTime;

    /// <summary>Translates the name of an ammunition type, and leaves any other text alone.</summary>
    public static string GetDes(string str) => AmmoNames.GetValueOrDefault(str, str);

    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        Debuger.Log("specificString:" + specificString);
        var preset = Presets.GetValueOrDefault(messageType, Plain);
        // A pooled label may have been used before, so its parent, scale, text and colour are all
        // set again.
        var line = PoolManager.Instance.GetFromPool(TextSample);
        line.Transform.SetParent(InGameLogPanel.Transform, keepWorld: false);
        line.Transform.LocalScale = Vector3.One;
        line.Text = string.Format(preset.Format, GetDes(specificString));
        line.Colour = preset.Colour;
        // Stays hidden until Show takes it from the queue.
        line.SceneObject.SetActive(false);
        messageStack.Enqueue(line);
    }

    /// <summary>
    /// Does nothing for a line that is not shown, so the line must be in showedMessage before the
    /// routine starts.
    /// </summary>
    public IEnumerator RemoveMessageFromLog(Label line, float delay)
    {
        if (!showedMessage.Contains(line))
            yield break;

        yield return Wait.Seconds(delay);
        RemoveMessageImmediate(line);
    }

    public void RemoveMessageImmediate(Label line)
    {
        showedMessage.Remove(line);
        // Stopping the timer matters when the line leaves early. Left running, it would return the
        // label to the pool a second time, perhaps while it carries another message.
        if (removals.Remove(line, out var removal))
            StopRoutine(removal);
        PoolManager.Instance.ReturnToPool(line);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!StartTextPosition.IsActive)
            return;

        // At most one line comes up per frame, and the rest wait in order.
        if (messageStack.Count > 0 && LogFree)
            Show(messageStack.Dequeue());
        // Runs after Show, so a new line counts at once. With the limit at 4, the fourth line
        // removes the first in the same frame and three remain. The test for more than 0 protects
        // the index when the limit is 0 or less.
        if (showedMessage.Count > 0 && showedMessage.Count >= MaxMessageCount)
            RemoveMessageImmediate(showedMessage[0]);
    }

    private void Show(Label line)
    {
        line.UiRect.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.SceneObject.SetActive(true);
        showedMessage.Add(line);
        // The timer is started before TryAdd looks at the key, since arguments are evaluated
        // first. Only a successful add moves the time that LogFree measures from.
        if (removals.TryAdd(line, StartRoutine(RemoveMessageFromLog(line, MessageLifeTime))))
            lastMessageShowedTime = Clock.Now;
        else
            Log.Warning("InGameLogManager: Unexpected logic, skipping message: " + line.Text);
    }

    private readonly record struct Preset(string Format, Colour Colour);
}
