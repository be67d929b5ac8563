namespace Vorlakin.Game.Online;

/// <summary>The leaderboard's social strip: an offer to sign in, or who is signed in.</summary>
public sealed class Leaderboard : Component
{
    private const int PictureSize = 100;

    /// <summary>The player's picture.</summary>
    public Image img_avt = null!;

    public Label userName = null!;

    /// <summary>The view for a player who is signed in.</summary>
    public Node Logined = null!;

    public Node notLogin = null!;

    /// <summary>A sign-in is awaited.</summary>
    public bool IsLogIn;

    private static SocialClient Social => SocialClient.Current;

    /// <summary>Shows the view that fits.</summary>
    public void Click()
    {
        notLogin.Show();
        initleaderboard();
    }

    /// <summary>Starts watching for a sign-in, which someone else has to begin.</summary>
    public void LoginSocial() => IsLogIn = true;

    /// <summary>Switches to the signed-in view, if the player is signed in.</summary>
    public void initleaderboard()
    {
        if (!Social.IsLoggedIn)
            return;

        Logined.Show();
        notLogin.Hide();
        IsLogIn = false;
        Social.Get("/me", reply => userName.ShowName(reply["name"]));
        Social.GetPicture(Social.UserId, PictureSize, FuntionGetProfilePic);
    }

    /// <summary>Shows the picture in a graph answer.</summary>
    public void FuntionGetProfilePic(SocialResult result) => img_avt.Sprite = result.Picture ?? img_avt.Sprite;

    public void GetLeaderboard() { }

    public void GetMyInfo() { }

    protected override void OnStep()
    {
        if (IsLogIn)
            initleaderboard();
    }
}

/// <summary>A row of a leaderboard among friends. Whoever creates it sets the strings, and it shows them when it starts.</summary>
public sealed class LeaderboardEntry : Component
{
    private const int LongestName = 15;
    private const int PictureSize = 50;

    public string Rankstring = "", UserNamestring = "", Scorestring = "", Levelstring = "", Starstring = "";
    public string Title_Level_String = "", Title_Star_String = "", Tile_Score_String = "";
    public string socialID = "";
    public Label Rank = null!, Score = null!, Star = null!, Level = null!, UserName = null!;
    public Label Title_Level = null!, Title_Star = null!, Tile_Score = null!;
    public Image ProfilePic = null!;

    /// <summary>Cuts a long name, at a space where it has one.</summary>
    public static string Shorten(string name) =>
        name.Length <= LongestName ? name : name[..(name.LastIndexOf(' ', LongestName - 1) is >= 0 and var space ? space : LongestName)];

    /// <summary>Shows the picture in a graph answer.</summary>
    public void FuntionGetProfilePic(SocialResult result) => ProfilePic.Sprite = result.Picture ?? ProfilePic.Sprite;

    protected override void OnStart()
    {
        Rank.Text = Rankstring;
        UserName.ShowName(Shorten(UserNamestring));
        (Title_Level.Text, Title_Star.Text, Tile_Score.Text) = (Title_Level_String, Title_Star_String, Tile_Score_String);
        (Score.Text, Star.Text, Level.Text) = (Scorestring, Starstring, Levelstring);
        SocialClient.Current.GetPicture(socialID, PictureSize, FuntionGetProfilePic);
    }
}
