namespace Vorlakin.Game.Ui;

// The stock of lucky boxes.
public sealed partial class UIcontroler
{
    /// <summary>Brings the box counts up to date. A player who has never had a box finds one.</summary>
    public void UpdateLuckyBox()
    {
        if (!Store.Has(Keys.Boxes[0]))
            PlayerPrefsE.SetInt(Keys.Boxes[0], 1);
        Earn_gift.UpBox();
    }
}
