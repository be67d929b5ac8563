namespace Vorlakin.Game.Online;

/// <summary>One row of the leaderboard.</summary>
public sealed class MyLeaderboardEntry : Component
{
    public Image userPictureImage = null!;

    /// <summary>The disc behind the rank.</summary>
    public Image userPositionBox = null!;

    /// <summary>The country's flag.</summary>
    public Image imgFlat = null!;

    public Label userPositionText = null!;
    public Label userNameText = null!;
    public Label userScoreText = null!;
    public Color golden = Color.Hex(0xffc21f);
    public Color silver = Color.Hex(0xb9c6dd);
    public Color bronze = Color.Hex(0xd9823f);

    /// <summary>Shows a rank, counted from 1.</summary>
    public void SetUserPosition(int position)
    {
        userPositionText.Text = position.Plain();
        userPositionBox.Color = position switch { 1 => golden, 2 => silver, 3 => bronze, _ => userPositionBox.Color };
    }

    /// <summary>A player who has never signed in has no name, and keeps the row's own.</summary>
    public void SetUserName(string name)
    {
        if (name.Length > 0)
            userNameText.ShowName(name);
    }

    public void SetUserScore(string score) => userScoreText.Text = score;

    /// <summary>Without a picture, the row keeps its own.</summary>
    public void SetUserPictureSprite(Sprite? picture) => userPictureImage.Sprite = picture ?? userPictureImage.Sprite;

    /// <summary>Shows the flag.</summary>
    public void SetFlat(Sprite? flag) => imgFlat.Sprite = flag;

    public void SetUserPositionBoxColor(float r, float g, float b, float a) => userPositionBox.Color = new Color(r, g, b, a);
}
