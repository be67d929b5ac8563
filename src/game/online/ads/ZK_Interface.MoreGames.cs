namespace Vorlakin.Game.Online;

// The more-games icon: shows the maker's other games as their icons arrive, and then at random.
public sealed partial class ZK_Interface
{
    private const float FirstIconDelay = 3;
    private const float SecondsPerIcon = 5;

    /// <summary>The store links of the other games.</summary>
    public List<string> linkApp = [];

    /// <summary>The links of their icons, in the same order.</summary>
    public List<string> linkIcon = [];

    /// <summary>The link of the game shown.</summary>
    public string UrlMoreGame = "";

    public string UrlIconMoreGame = "";

    /// <summary>The more-games icon, hidden until it has a game to show.</summary>
    public Image IconObj = null!;

    private readonly List<Sprite> iconArray = [];

    /// <summary>The index of the last icon asked for.</summary>
    private int numbLinkApp = -1;

    /// <summary>The number of icons that have arrived.</summary>
    private int countIconCreate => iconArray.Count;

    /// <summary>Opens the link of the game shown.</summary>
    public void clickMoreGame() => APIUtils.OpenUrl(UrlMoreGame);

    private void StartMoreGames()
    {
        if (countIconCreate < linkApp.Count)
            RandomApp();
    }

    private void RandomApp()
    {
        if (numbLinkApp >= linkApp.Count - 1)
        {
            CallEvery(0, SecondsPerIcon, randomOnListLoaded);
            return;
        }

        UrlIconMoreGame = linkIcon[++numbLinkApp];
        Web.Get(UrlIconMoreGame, download =>
        {
            if (download.Picture is not { } icon)
                return;
            iconArray.Add(icon);
            ShowMoreGame(numbLinkApp);
            CallAfter(SecondsPerIcon, RandomApp);
        });
    }

    private void randomOnListLoaded() => ShowMoreGame(Random.Range(0, countIconCreate));

    private void ShowMoreGame(int index)
    {
        (UrlMoreGame, IconObj.Sprite) = (linkApp[index], iconArray[index]);
        IconObj.Node.Show();
    }
}
