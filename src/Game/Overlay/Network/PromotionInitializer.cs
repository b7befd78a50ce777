/*
 * Downloads an archive of promotion pictures, named after bundleID, and unpacks it into the
 * download folder from which Promotion reads. OnCreate checks the identifier and claims the single
 * Instance, and OnEnable then starts a download or, with an archive already there, leaves the
 * question of age to UpdateManager. The download routine repeats until Keep has stored an archive.
 * The archive file marks success between sessions, so it must never outlive the pictures it
 * brought.
 */
namespace Game.Overlay;

/// <summary>Keeps the pictures of the publisher's other games downloaded. With no content host it asks for nothing.</summary>
[Order(-100)]
public sealed class PromotionInitializer : Component
{
    /// <summary>The application's identifier, after which its archive is named.</summary>
    public string bundleID = "";
    public string ContentHost = "";
    public bool loadInSequence;
    public bool everyHideNewImage;
    public float timeToRecheckInSecondsIfDownloadFails = 60f;

    public static PromotionInitializer? Instance
    {
        get => field.Alive;
        private set;
    }

    /// <summary>
    /// Speaks only of downloads made in this session. Pictures from an earlier one are recognised
    /// by the archive file.
    /// </summary>
    public bool downloadedSuccessfully { get; private set; }
    /// <summary>
    /// Ends in a slash, on which downloadedFilePath relies when it appends the file name.
    /// </summary>
    public string downloadDirectoryPath => App.DataFolder + "/Promotion/";
    public string downloadedFilePath => downloadDirectoryPath + bundleID + ".zip";
    public string fileToDownLoadPath => ContentHost + "/" + bundleID + ".zip";

    public void DeleteAndRedownload()
    {
        // Removing the archive together with its pictures keeps an old set from mixing with the
        // new one.
        if (File.Exists(downloadedFilePath))
            EmptyFolder();
        StartDownload();
    }

    protected override void OnCreate()
    {
        // A missing or unfit identifier leaves Instance unclaimed, and OnEnable then returns at
        // once.
        if (bundleID.Length == 0)
        {
            Log.Info("Please provice bundle id");
        }
        else if (!IsPlainName(bundleID))
        {
            Log.Warning($"The application identifier \"{bundleID}\" is no plain name, so nothing is downloaded.");
        }
        else if (KeptObject.Claim(this, Instance))
        {
            Instance = this;
            Directory.CreateDirectory(downloadDirectoryPath);
        }
    }

    protected override void OnEnable()
    {
        // Turns away a component that did not become the Instance, so that only one downloads into
        // the folder.
        if (Instance != this)
            return;
        if (File.Exists(downloadedFilePath))
            Require<UpdateManager>().CheckForDayUpdate();
        else
            StartDownload();
    }

    /// <summary>The identifier names a file in the download folder, and must not lead out of it.</summary>
    private static bool IsPlainName(string name) =>
        name.IndexOfAny(['/', '\\']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.Contains("..", StringComparison.Ordinal);

    private void StartDownload()
    {
        if (ContentHost.Length > 0)
            StartRoutine(DownloadUntilDone());
    }

    private IEnumerator DownloadUntilDone()
    {
        // The first pass waits zero seconds, and each later one the set delay, 60 by default.
        // There is no limit on the number of attempts.
        for (var delay = 0f; ; delay = timeToRecheckInSecondsIfDownloadFails)
        {
            yield return Wait.Seconds(delay);
            Log.Info("************* Promotion: Downloading");
            using var request = new Download(fileToDownLoadPath, PromotionArchive.LargestDownload);
            yield return Wait.Until(() => request.IsDone);
            // Keep runs only when the request reports no error. A null from it means the archive
            // is stored and ends the routine, while any text is logged and leads to another round.
            if ((request.Error ?? Keep(request.Bytes)) is not { } error)
                yield break;
            Log.Error(error);
            Log.Info("************* Promotion: Retrying in " + timeToRecheckInSecondsIfDownloadFails + " seconds");
        }
    }

    /// <summary>Answers what went wrong, if anything. The archive is written last, as its presence stands for success.</summary>
    private string? Keep(byte[] archive)
    {
        Log.Info("************* Promotion: Download Complete");
        try
        {
            // Throws on a bad archive before the next line can write the file, so the next session
            // does not take a failed download for a finished one.
            PromotionArchive.Unpack(archive, downloadDirectoryPath);
            File.WriteAllBytes(downloadedFilePath, archive);
            downloadedSuccessfully = true;
            return null;
        }
        catch (Exception error)
            when (error
                    is InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or NotSupportedException
            )
        {
            // Unpacking may have stopped halfway, so whatever it wrote is removed before the next
            // attempt.
            EmptyFolder();
            return error.Message;
        }
    }

    private void EmptyFolder()
    {
        if (Directory.Exists(downloadDirectoryPath))
            Directory.Delete(downloadDirectoryPath, recursive: true);
        // The folder is made again at once, because Promotion lists its files and would fail on a
        // missing directory.
        Directory.CreateDirectory(downloadDirectoryPath);
    }
}
