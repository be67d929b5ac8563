namespace Vorlakin.Game.Core;

// The counters on the HUD and the danger warnings.
public sealed partial class Done_GameController
{
    private const int WarningBlinks = 10;
    private const float WarningBlinkSeconds = 0.2f;

    /// <summary>The formations that endless mode warns of, each with the sign of the same index.</summary>
    private static readonly int[] EndlessDangers = [18, 19, 30, 33, 37];

    private static readonly int[] CampaignDangers = [19, 22, 34, 36, 37, 45, 46, 47];

    /// <summary>The coins collected as drumsticks in this play.</summary>
    public int BonusCoin;

    public Label _scoreText = null!;
    public Label CoinBonusText = null!;
    public Label gold = null!;
    public Label gem = null!;

    /// <summary>The warning signs of endless mode.</summary>
    public Node[] nguyhiemObj = new Node[EndlessDangers.Length];

    /// <summary>The warning sign of the campaign.</summary>
    public Node warningObject = null!;

    /// <summary>Scores a destroyed object, with the sound of a shot (dan), a hen (isga) or a rock.</summary>
    public void AddScore(int newScoreValue, bool isga, bool dan)
    {
        (dan ? satvun : isga ? Enemy_Die : thienthach_die).Play();
        score += newScoreValue;
        UpdateScore();
    }

    public void UpdateScore() => _scoreText.Text = language.Score + score.Grouped();

    public void AddCoinBonus(int cong)
    {
        BonusCoin += cong;

        // One caught after a victory is paid with its coins: once in the campaign and in endless mode, twice in boss mode.
        dues.Raise(Nhantiencampaign, Prize.Gold(cong));
        dues.Raise(PayEndlessCoins, Prize.Gold(cong));
        dues.Raise(PayBossCoins, Prize.Gold(2 * cong));
        UpdateCoinBonus();
    }

    public void UpdateCoinBonus() => CoinBonusText.Text = language.Bonus_inGame + BonusCoin.Plain();

    /// <summary>Shows the stored gold and gems, and marks what they can now buy.</summary>
    public void UpdateGold()
    {
        gold.Text = Store.GetInt(Keys.Gold).Plain();
        gem.Text = Store.GetInt(Keys.Gem).Plain();
        UIcontrol.CheckShowNoteUpgrade();
        UIcontrol.notification();
    }

    /// <summary>Counts a text up, one step a frame.</summary>
    public void Add(int score_begin, int score_end, Label mytext, int step) =>
        StartRoutine(IEIncScore(score_begin, score_end, mytext, step));

    /// <summary>Warns of a dangerous formation in endless mode.</summary>
    public void Nguyhiem(int stt)
    {
        if (Array.IndexOf(EndlessDangers, stt) is >= 0 and var sign)
            StartRoutine(NGUYHIEM(nguyhiemObj[sign]));
    }

    /// <summary>Warns of a dangerous formation in the campaign.</summary>
    public void NguyhiemCampaign(int sohieu)
    {
        if (CampaignDangers.Contains(sohieu))
            StartRoutine(nguyHiemCamPaign());
    }

    /// <summary>Sounds the alarm and blinks a sign.</summary>
    public IEnumerator<Wait> NGUYHIEM(Node a)
    {
        warning.Play();
        for (var blink = 0; blink < WarningBlinks; blink++)
        {
            a.Show();
            yield return Wait.Seconds(WarningBlinkSeconds);
            a.Hide();
            yield return Wait.Seconds(WarningBlinkSeconds);
        }
    }

    /// <summary>Sounds the alarm and blinks the campaign's sign.</summary>
    public IEnumerator<Wait> nguyHiemCamPaign() => NGUYHIEM(warningObject);

    public void StopStation() => Log.Info("StopStation");

    private static IEnumerator<Wait> IEIncScore(int value, int end, Label text, int step)
    {
        // Also shown when there is nothing to count, so that no row of a result stays empty.
        text.Text = value.Grouped();
        while (value < end && step > 0)
        {
            value += step;
            text.Text = value.Grouped();
            yield return Wait.Frame;
        }
    }
}
