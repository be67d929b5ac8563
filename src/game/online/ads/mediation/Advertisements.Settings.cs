/*
 * Gets the ad settings and sets up the networks they name. FetchSettings starts the app
 * configuration's fetch, a time-out and the platform's dependency check side by side. Whichever
 * source delivers goes through Adopt, which parses the text and, the first time only, calls
 * Initialise to create the adapters and fill the network lists. The platform's text is used only
 * if the time-out passes and the app configuration has still not answered when the check is done.
 */
namespace Vorlakin.Game.Online.MyAPI;

public enum FetchStatus { Waiting, TimedOut, Received }

// Where the settings come from: the app's configuration, else the app platform's, else the built-in ones.
public sealed partial class Advertisements
{
    private const float FetchTimeOutSeconds = 4;

    /// <summary>The built-in settings.</summary>
    public AdSettings adSettings = new();

    /// <summary>The remote key of the settings text.</summary>
    public string KeyRemoteAds = "APIInfo";

    private readonly RemoteValues appConfig = new();
    private readonly AppPlatform appPlatform = new();
    private bool isInitialised;

    /// <summary>Every network in use, in the order of the settings.</summary>
    public List<Advertiser> allAdvertisers { get; } = [];

    /// <summary>
    /// Holds the built-in settings until a text is adopted. ShowInterstitial reads its interval
    /// from here at each call, so a later text takes effect at once.
    /// </summary>
    public AdSettings adSettingsCurrent { get; private set; } = new();

    /// <summary>
    /// Leaves Waiting once, for Received or TimedOut. A late answer can still turn TimedOut into
    /// Received.
    /// </summary>
    public FetchStatus fetchedEngineStatus { get; private set; }

    /// <summary>The app platform's dependency check has finished.</summary>
    public bool IsSdkInitCompleted { get; private set; }

    /// <summary>That check found the platform usable; only then are analytics events sent.</summary>
    public bool IsSdkInitSuccess { get; private set; }

    private void FetchSettings()
    {
        adSettingsCurrent = adSettings;
        // The callback's argument is ignored: each callback counts as an answer, and a missing key
        // then reads as "{}".
        appConfig.Fetch(_ => OnConfigFetched());
        CallAfter(FetchTimeOutSeconds, OnFetchTimedOut);
        appPlatform.CheckDependencies(isAvailable =>
        {
            if (isAvailable)
                appPlatform.FetchAndActivate(defaults: new() { [KeyRemoteAds] = JsonText.Of(adSettings) });
            (IsSdkInitCompleted, IsSdkInitSuccess) = (true, isAvailable);
        });
        StartRoutine(FallBackOnPlatform());
    }

    private void OnConfigFetched()
    {
        var text = appConfig.GetString(KeyRemoteAds, "{}");
        CancelCalls(OnFetchTimedOut);
        // With a time-out at 4 seconds, an answer at 5 and the platform check done at 6, the
        // waiting routine finds Received and ends, so this text stands.
        fetchedEngineStatus = FetchStatus.Received;
        Log.Info("load=" + text);
        Adopt(text);
    }

    private void OnFetchTimedOut()
    {
        Log.Info("The ad settings did not arrive in time");
        if (fetchedEngineStatus == FetchStatus.Waiting)
            fetchedEngineStatus = FetchStatus.TimedOut;
    }

    private IEnumerator<Wait> FallBackOnPlatform()
    {
        // Both conditions matter: the platform's values can be read only after its check, and the
        // app configuration has precedence until it times out.
        yield return Wait.Until(() => IsSdkInitCompleted && fetchedEngineStatus != FetchStatus.Waiting);
        if (fetchedEngineStatus != FetchStatus.TimedOut)
            yield break;

        var text = appPlatform.GetText(KeyRemoteAds).Replace("\r", "");
        Log.Info($"{KeyRemoteAds}={text}");
        Adopt(text);
    }

    /// <summary>Settings that come after the networks were set up change only the interval between interstitials.</summary>
    private void Adopt(string text)
    {
        var parsed = JsonText.Parse<AdSettings>(text);
        if (parsed == null && text.Length > 0)
            Log.Error("json error format=" + text);
        // A text that names no networks, such as "{}", counts as no settings, so the built-in ones
        // apply as a whole and its interval is dropped too.
        adSettingsCurrent = parsed is { advertiserSettings.Count: > 0 } ? parsed : adSettings;
        if (!isInitialised)
            Initialise();
    }

    private void Initialise()
    {
        isInitialised = true;
        foreach (var entry in adSettingsCurrent.advertiserSettings)
        {
            // The useSDK test comes first, so no adapter component is added for a network that is
            // switched off.
            if (entry is { useSDK: true } && AddAdapter(entry.advertiser) is { } adapter)
                allAdvertisers.Add(new Advertiser(entry.advertiser, adapter, entry.platformSettings));
        }

        Log.Error("allAdvertisers=" + allAdvertisers.Count.Plain());
        allAdvertisers.ForEach(network => network.advertiserScript.InitializeAds(network.platformSettings));
        (bannerAdvertisers, interstitialAdvertisers, rewardedAdvertisers) = ([.. allAdvertisers], [.. allAdvertisers], [.. allAdvertisers]);

        // The first interstitial is allowed at once.
        lastTimeShowInterstitial = Clock.UnscaledTime - adSettingsCurrent.lastTimeShowInterstitial;
        if (bannerStart)
            CallAfter(1, ShowFirstBanner);
    }

    /// <summary>
    /// Returns null for a kind without an adapter, such as Unsupported3, and the caller then leaves
    /// it out of the list. The inert kinds do get an adapter and stay listed.
    /// </summary>
    private ICustomAds? AddAdapter(SupportedAdvertisers kind)
    {
        ICustomAds? adapter = kind switch
        {
            SupportedAdvertisers.UnitIds => Node.Add(new CustomUnitIdAds { maxRetryCount = 3 }),
            SupportedAdvertisers.Placements => Node.Add<CustomPlacementAds>(),
            SupportedAdvertisers.Inert2 or SupportedAdvertisers.Inert4 => Node.Add<InertAds>(),
            _ => null,
        };
        if (adapter == null)
            Log.Error($"The ad network {kind} has no adapter and is skipped");
        return adapter;
    }
}
