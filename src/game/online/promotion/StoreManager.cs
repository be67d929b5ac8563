using Vorlakin.Protocol;

namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>The list of the maker's other games, and the cache of their pictures and videos. It lives for the whole run.</summary>
public sealed class StoreManager : Component
{
    /// <summary>The key of the promotion sheet.</summary>
    public string AndroidSheetId = "";

    /// <summary>The key of the sheet that holds the full-screen list.</summary>
    public string AndroidSheetIdIOS = "";

    /// <summary>The sheet's tab with the tiles' list.</summary>
    public string GridIdSmall = "0";

    /// <summary>The sheet's tab with the full-screen list.</summary>
    public string GridIdFull = "0";

    /// <summary>Keeps the tiles from players in Vietnam.</summary>
    public bool checkCountry;

    /// <summary>The games in the order in which the tiles draw them.</summary>
    private readonly List<MoregameInfor> _moregameCanUse = [];
    private bool isListReady;

    /// <summary>The promotion list of the running world, if it has one.</summary>
    public static StoreManager? Ins => World.Current.FindSingle<StoreManager>();

    /// <summary>The store's page of a package, up to its id.</summary>
    public static string APP_LINK => APIUtils.StorePage;

    public static bool IsMoregameLoaded => Ins is { isListReady: true };

    /// <summary>The full-screen list is never fed, so this stays false.</summary>
    public static bool IsFullMoregameLoaded => false;

    /// <summary>The games in the sheet's order.</summary>
    public MoregameInfors MoregameInfors { get; } = new();

    /// <summary>True once the sheet has been read.</summary>
    public bool IsLoadingSheet { get; private set; }

    /// <summary>The tiles may show promotions.</summary>
    public bool isCanShow { get; private set; }

    public static string GetPackage(string link) => link.Replace(APP_LINK, "");

    /// <summary>Opens the store page of the game that a tile shows.</summary>
    public void OnClick(PromotionView tile)
    {
        if (tile.Infor is { } game)
            APIUtils.OpenUrl(APP_LINK + Uri.EscapeDataString(GetPackage(game.GameLink)));
    }

    /// <summary>Gives a tile the first game that no tile shows, or any when all are shown, and loads its video or icon.</summary>
    public void GetGame(StoreItemUi tile)
    {
        tile.IsLoading = isCanShow && _moregameCanUse.Count > 0;
        if (!tile.IsLoading)
            return;

        var unused = _moregameCanUse.Find(game => !game.isUsed);
        if (unused != null)
        {
            tile.Infor?.isUsed = false;
            unused.isUsed = true;
        }

        tile.Infor = unused ?? Random.Pick(_moregameCanUse);
        tile.videoPlayer.Present(tile.Infor, tile.Reveal);
    }

    /// <summary>Calls back with the file that holds a download, fetching it only once. After a failure nothing is called.</summary>
    public void DownloadOrCache(string url, string fileID, Action<string>? callback)
    {
        if (DownloadCache.PathOf(fileID) is not { } path)
            return;
        if (File.Exists(path))
        {
            callback?.Invoke(path);
            return;
        }

        Web.Get(url, download =>
        {
            if (download.Error == null)
                DownloadCache.Write(path, download.Bytes, () => callback?.Invoke(path));
        }, Web.Media);
    }

    /// <summary>Calls back with the picture in a cached file, if it is one.</summary>
    public void GetTextureFromLocal(string path, Action<Sprite> callback) => DownloadCache.Read(path, bytes =>
    {
        if (Pictures.Decode(bytes) is { } picture)
            callback(picture);
    });

    public void GetPicture(string link, Action<Sprite> callback) =>
        DownloadOrCache(link, link, path => GetTextureFromLocal(path, callback));

    /// <summary>Reads the list for the full-screen promotion.</summary>
    public void ReadFullList(Action<List<MoregameInfor>> onRead) =>
        Web.Get(SheetAddress(AndroidSheetIdIOS, GridIdFull), sheet => onRead([.. MoregameInfors.ParseFullScreen(sheet.Text)]));

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;

        Node.SurviveSceneChange();
        StartRoutine(LoadList());
        if (checkCountry)
            CheckIPInternet.CheckIPCountry(this, OnCountry);
        else
            isCanShow = true;
    }

    private static string SheetAddress(string key, string tab) =>
        Web.Service($"{Routes.Sheet}?key={Uri.EscapeDataString(key)}&usp=sharing&output=csv&id=KEY&gid={Uri.EscapeDataString(tab)}");

    private IEnumerator<Wait> LoadList()
    {
        yield return Wait.Frame;
        var sheet = Web.Get(SheetAddress(AndroidSheetId, GridIdSmall));
        yield return Wait.For(sheet);
        MoregameInfors.Moregames =
            [.. MoregameInfors.ParseTiles(sheet.Text).Where(game => !MyExtension.IsAppInstalled(GetPackage(game.GameLink)))];
        IsLoadingSheet = true;

        _moregameCanUse.AddRange(MoregameInfors.Moregames);
        MyExtension.Shuffle(_moregameCanUse);
        foreach (var game in _moregameCanUse)
            DownloadOrCache(game.IconLink, game.IconLink, null);
        isListReady = true;
    }

    private void OnCountry(string country)
    {
        Log.Info("Check Is VietNam=" + country);
        isCanShow = country.Length == 0 ? World.Platform.Language != "vi" : country != "Vietnam";
        if (country.Length == 0)
            Log.Info("Check Is error");
        else if (!isCanShow)
            Log.Info("Check Is VietNam");
    }
}
