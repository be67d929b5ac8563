namespace Vorlakin.Game.Online;

/// <summary>
/// The start-up sync: fetches the cloud copy once for each install, and from then on keeps it up to date. An install
/// that has not seen the copy never uploads, so a blank game cannot replace real progress.
/// </summary>
public sealed partial class ServerController : Component
{
    public const float TimeOutSeconds = 7;
    public const float FirstUploadDelay = 2;
    public const float UploadPeriod = 20;

    /// <summary>The store will not change under the game any more: the loading scene may go on.</summary>
    public bool isLoadDone;

    public bool isTimeOut;

    /// <summary>True once the start-up sync has written the cloud copy into the store.</summary>
    public bool HasRestoredCopy { get; private set; }

    public static ServerController Current => World.Current.Single<ServerController>();

    /// <summary>True once this install has had its download.</summary>
    public bool isSyncFirst
    {
        get => Store.GetInt(OnlineKeys.FirstSyncDone) == 1;
        set => PlayerPrefsE.SetInt(OnlineKeys.FirstSyncDone, value ? 1 : 0);
    }

    private static BackendManager Backend => BackendManager.Instance;

    /// <summary>Uploads the save to the cloud copy.</summary>
    public void UpLoadDataAuto() => PlayerPrefsE.UploadData();

    protected override void OnCreate()
    {
        if (BecomeSingle(this))
            Node.SurviveSceneChange();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        var timeOut = StartRoutine(ITimeOut());
        if (isSyncFirst)
        {
            ReportStartUp();
        }
        else
        {
            yield return Wait.Until(IsLoginSettled);
            if (Backend.IsLoggedOnBackend)
                yield return Wait.For(Download());
            else
                ReportStartUp();
            timeOut.Stop();
        }

        isLoadDone = true;
        yield return Wait.Until(IsLoginSettled);
        if (Backend.IsLoggedOnBackend && isSyncFirst)
            CallEvery(FirstUploadDelay, UploadPeriod, UpLoadDataAuto);
    }

    private IEnumerator<Wait> Download()
    {
        var hasAnswered = false;
        PlayerPrefsE.GetData(download =>
        {
            hasAnswered = true;
            if (download == CloudDownload.Unreadable)
                return;
            isSyncFirst = true;
            HasRestoredCopy = download == CloudDownload.Restored;
            Log.Error("Load Data First");
        }, isTooLate: () => isTimeOut);
        yield return Wait.Until(() => hasAnswered || isTimeOut);
    }

    private bool IsLoginSettled() => Backend.IsLoggedOnBackend || Backend.isLoginBackendFail || isTimeOut;

    private IEnumerator<Wait> ITimeOut()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        Log.Error("time out");
        isTimeOut = true;
    }
}
