/*
 * Keeps a lock whose saved state overrides the one set in the asset. OnLoad reads the preference,
 * SetHide writes it, and Clear deletes it and restores the default.
 */
namespace Game.Ui;

/// <summary>A lock that a prize can open, remembered in the preferences.</summary>
public sealed class SimpleGameItemHider : GameItemHider
{
    public bool m_IsHide;
    public string KeySave = "";

    public bool DefaultValue { get; private set; }
    public bool BeChanged { get; private set; }
    public override bool IsHide => m_IsHide;

    public void SetHide(bool hide)
    {
        if (hide == m_IsHide)
            return;

        m_IsHide = hide;
        BeChanged = true;
        AppPreferences.SetInt(KeySave, hide ? 1 : 0);
    }

    public void Clear()
    {
        AppPreferences.DeleteKey(KeySave);
        if (BeChanged)
            m_IsHide = DefaultValue;
        BeChanged = false;
    }

    protected override void OnLoad()
    {
        // Must be taken before the saved value overwrites the field, or Clear would have nothing
        // to go back to.
        DefaultValue = m_IsHide;
        if (KeySave.Length == 0 || !AppPreferences.HasKey(KeySave))
            return;

        m_IsHide = AppPreferences.GetInt(KeySave) > 0;
        BeChanged = true;
    }
}
