/*
 * Declares the launch scene as a recipe of four builders. The last one adds the title, a camera,
 * the language manager and the consent gate, which is given Menu as the scene to go to next.
 */
namespace Content.Overlay;

/// <summary>The title card shown at launch, which also settles the language.</summary>
public static class StartupScene
{
    public static readonly SceneRecipe Recipe = new("Startup", () =>
        SceneDraft.Build(Publisher.AddTo, SimulatedAdvertisements.AddTo, Promotions.AddDownload, AddTitleCard)
    );

    private static void AddTitleCard(SceneDraft scene)
    {
        new SceneObject("Localization").Add(new LocalizationManager { isChinese = IsChinese });
        new SceneObject("Consent").Add(new ConsentGate { NextScene = "Menu" });
        new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Background, Background = Theme.Night });

        // The wording is picked once, while the scene is being built.
        var title = Theme.Title(Say("子午港", "PORT MERIDIAN")).Coloured(Theme.Amber).Stretched();
        title.FontSize = 120f;
        Theme.Screen("Title", 0, title);
    }
}
