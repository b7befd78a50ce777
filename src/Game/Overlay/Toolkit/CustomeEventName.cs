/*
 * Gives each analytics event one constant whose value is its own identifier, by way of nameof.
 * GameButtons pairs five of them with button names and passes the chosen one to
 * SDKManager.StatCustomeEvent. Renaming a constant therefore changes the name that is sent, and
 * reports under the old and new names no longer match.
 */
namespace Game.Overlay;

/// <summary>The names of the analytics events that buttons and missions may report.</summary>
public static class CustomeEventName
{
    /// <summary>
    /// The spelling is part of the value: this one ends in a small "show", the next two in "Show".
    /// </summary>
    public const string MainUI_show = nameof(MainUI_show);
    public const string FailureUI_Show = nameof(FailureUI_Show);
    public const string WinUI_Show = nameof(WinUI_Show);
    public const string MainUI_Start_Click = nameof(MainUI_Start_Click);
    public const string MainUI_GameSel_Click = nameof(MainUI_GameSel_Click);
    public const string promote_Vclick = nameof(promote_Vclick);
    public const string video_promote_Vclick = nameof(video_promote_Vclick);
    /// <summary>
    /// Missions have a constant at 1, at each multiple of 3 from 3 to 30, and at each multiple of 5
    /// from 35 to 60; mission 2 or 33, for example, has none.
    /// </summary>
    public const string Achievement_mission1 = nameof(Achievement_mission1);
    public const string Achievement_mission3 = nameof(Achievement_mission3);
    public const string Achievement_mission6 = nameof(Achievement_mission6);
    public const string Achievement_mission9 = nameof(Achievement_mission9);
    public const string Achievement_mission12 = nameof(Achievement_mission12);
    public const string Achievement_mission15 = nameof(Achievement_mission15);
    public const string Achievement_mission18 = nameof(Achievement_mission18);
    public const string Achievement_mission21 = nameof(Achievement_mission21);
    public const string Achievement_mission24 = nameof(Achievement_mission24);
    public const string Achievement_mission27 = nameof(Achievement_mission27);
    public const string Achievement_mission30 = nameof(Achievement_mission30);
    public const string Achievement_mission35 = nameof(Achievement_mission35);
    public const string Achievement_mission40 = nameof(Achievement_mission40);
    public const string Achievement_mission45 = nameof(Achievement_mission45);
    public const string Achievement_mission50 = nameof(Achievement_mission50);
    public const string Achievement_mission55 = nameof(Achievement_mission55);
    public const string Achievement_mission60 = nameof(Achievement_mission60);
}
