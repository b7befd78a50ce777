namespace Content.Overlay;

/// <summary>The panel that switches the language. Screens are built in one language, so the scene is opened anew.</summary>
public static class LanguageChoice
{
    public static SceneObject Panel(Action back)
    {
        var dialog = Theme.Dialog(
            "Language",
            Theme.Title("").InLanguages("语言", "Language"),
            Theme.Row(Choice("中文", isChinese: true), Choice("English", isChinese: false)).Padded(Theme.Gap),
            Theme.CloseButton(back).As(out var close)
        );
        dialog.Add(new MySettingsPanel2 { BtnClose = close });
        return dialog;
    }

    private static Button Choice(string caption, bool isChinese) =>
        Theme.ColouredButton(isChinese == IsChinese ? Theme.Amber : Theme.Steel, caption, () =>
        {
            IsChinese = isChinese;
            Stage.Load(Stage.Active.Name);
        });
}
