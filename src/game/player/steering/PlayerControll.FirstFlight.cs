namespace Vorlakin.Game.Player;

// The hint of a new player's first flight, which their first touch ends.
public sealed partial class PlayerControll
{
    /// <summary>The hint, and its three steps.</summary>
    public Node Tutorial = null!, Tutorial1 = null!, Tutorial2 = null!, Tutorial3 = null!;

    /// <summary>Set by a new player's first touch; the first wave waits for it, and clears it.</summary>
    public static bool isRun
    {
        get => World.Current.Local<FirstTouch>().HasCome;
        set => World.Current.Local<FirstTouch>().HasCome = value;
    }

    private bool IsFirstFlight => !Store.Has(Keys.Touch) && Store.GetInt(Keys.LevelsCleared) == 0;

    /// <summary>Pays the welcome gift and moves the hint on.</summary>
    public void EndTutorialStep1()
    {
        Earn_gift.Earn(Keys.Gold, watchtoEarnCoins.Current.FirstPlay_GiftGold_Number);
        Earn_gift.Earn(Keys.Gem, watchtoEarnCoins.Current.FirstPlay_GiftGems_Number);
        Tutorial1.Hide();
        PlayerPrefsE.SetInt(Keys.Touch, 2);
        CallAfter(0.3f, Step2);
    }

    public void Step2()
    {
        Tutorial1.Hide();
        Tutorial2.Show();
        CallAfter(1, Step3);
    }

    public void Step3()
    {
        Tutorial2.Hide();
        Tutorial3.Show();
        CallAfter(1, Close);
    }

    public void Close() => Tutorial.Hide();

    private void BeginFirstFlight()
    {
        isRun = true;
        EndTutorialStep1();
    }

    private sealed class FirstTouch
    {
        public bool HasCome;
    }
}
