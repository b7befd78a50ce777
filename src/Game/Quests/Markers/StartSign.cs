namespace Game.Quests;

/// <summary>
/// Shows over a start the same picture as its quest's mark on the map, so that a race, a shoot-out or the arena lesson
/// reads alike in the street and on the map. Starts of kinds that have no picture of their own show the plain one.
/// </summary>
public sealed class StartSign : Component
{
    /// <summary>By the quest's map mark.</summary>
    public Dictionary<int, Sprite> Pictures = [];
    public Sprite? Plain;

    private SpriteView? view;
    private QwestStart? start;

    protected override void OnCreate()
    {
        view = Get<SpriteView>();
        start = GetInParent<QwestStart>();
    }

    protected override void OnLateFrame()
    {
        if (view == null || start?.Qwest is not { } quest)
            return;

        view.Sprite = Pictures.GetValueOrDefault(quest.MMMarkId, Plain!);
    }
}
