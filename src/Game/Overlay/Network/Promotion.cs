/*
 * Picks one of the pictures that PromotionInitializer has unpacked and puts it on the advertising
 * button. A picture is chosen when the component is enabled and, with everyHideNewImage set, again
 * after each hide, so the next one is ready before the button is shown. ShowAdButton and
 * HideAdButton do nothing until a first picture has been loaded. The chosen file's name also
 * decides which store page OpenURL opens.
 */
namespace Game.Overlay;

/// <summary>Shows a downloaded picture on the button that is its first child, and opens the pictured game's store page.</summary>
public sealed class Promotion : Component
{
    private const string SequenceKey = "adImageLoadSequence";

    [Required]
    public Picture adImage = null!;

    /// <summary>The address of a store page, up to and including "id=". While it is empty, nothing opens.</summary>
    public string StorePage = "";

    private string shownFile = "";

    public static Promotion? Instance
    {
        get => field.Alive;
        private set;
    }

    public bool filesLoadedAndReady { get; private set; }

    private SceneObject adButton => Transform.Children[0].SceneObject;

    public void ShowAdButton()
    {
        if (filesLoadedAndReady)
            adButton.SetActive(true);
    }

    public void HideAdButton()
    {
        if (!filesLoadedAndReady)
            return;
        adButton.SetActive(false);
        if (PromotionInitializer.Instance is { everyHideNewImage: true } source)
            ChoosePicture(source);
    }

    public void OpenURL()
    {
        // The picture must be named after the game's store identifier: "abc.png" opens the page
        // ending in "id=abc".
        if (StorePage.Length > 0)
            App.OpenLink(StorePage + Uri.EscapeDataString(Path.GetFileNameWithoutExtension(shownFile)));
    }

    protected override void OnCreate()
    {
        // A second component removes its whole object and leaves the living one in charge.
        if (Instance != null)
        {
            SceneObject.DestroyNow();
            return;
        }
        Instance = this;
        adButton.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (
            PromotionInitializer.Instance is { } source
            && (source.downloadedSuccessfully || File.Exists(source.downloadedFilePath))
        )
            ChoosePicture(source);
        else
            Log.Error("Promotion Not Initialized");
    }

    private void ChoosePicture(PromotionInitializer source)
    {
        Log.Info("************* Promotion: Getting File Names");
        // Sorted because GetFiles promises no order, and the stored index must mean the same
        // picture from one call to the next. The archive itself lies in this folder too, and the
        // extension filter drops it.
        var files = Directory
            .GetFiles(source.downloadDirectoryPath)
            .Where(file => Path.GetExtension(file) is ".png" or ".jpg")
            .Order()
            .ToList();
        files.ForEach(file => Log.Info("****** Promotion: Loaded File: " + Path.GetFileName(file)));

        // With three files and a stored 1, next is 2 and is used. After that, 3 is past the end
        // and the sequence returns to 0. A random choice is stored as well, so a later sequence
        // goes on from it.
        var next = Preferences.GetInt(SequenceKey) + 1;
        var index =
            !source.loadInSequence ? Chance.Range(0, files.Count)
            : next > 0 && next < files.Count ? next
            : 0;
        Preferences.SetInt(SequenceKey, index);
        // An empty folder loads nothing, and the current picture stays.
        if (files.Count > 0)
            Load(files[index]);
    }

    private void Load(string file)
    {
        Log.Info("Loading Images");
        var exists = File.Exists(file);
        Log.Info("file exists: " + exists);
        shownFile = file;
        adImage.Texture = exists ? Texture.Decode(File.ReadAllBytes(file)) : null;
        filesLoadedAndReady = true;
        Log.Info("****** Promotion: Files Loaded And Ready: " + filesLoadedAndReady);
    }
}
