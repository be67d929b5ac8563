namespace Vorlakin.Game.Ui;

/// <summary>Explains combat power, and shows it growing with the power level, one step every <see cref="fireRate"/> seconds.</summary>
public sealed class TutorialCP : Component
{
    public const int Pips = 21;
    private const int Steps = 10;

    public Label Tutorial = null!;
    public PopupPaper language = null!;

    /// <summary>The bars: child i holds pip i as its child 0.</summary>
    public Node Power_char = null!, LimitLv_char = null!;

    public Label Power_text = null!, Limit_text = null!, CP1 = null!, CP2 = null!, coin = null!;

    public float fireRate = 2;
    public float CountDown2;
    public int count;

    public UIcontroler UI = null!;

    public void ControlPower(int count) => ShowPips(Power_char, count);

    public void ControlTextPower(int count) => Power_text.Text = (count + 10).Plain() + "/20";

    public void UPCP(int count)
    {
        CP1.Text = "<color=yellow>" + language.Fighter_CP + "</color>" + (3000 + 1500 * count).Plain();
        CP2.Text = "<color=yellow>" + language.total_CP + "</color>" + (15000 + 1500 * count).Plain();
    }

    public void Curency(int count) => coin.Text = (5000 + 500 * count).Plain();

    public void ControlLimitLv(int count) => ShowPips(LimitLv_char, count);

    public void ControlTexLimitLv(int count) => Limit_text.Text = (count + 10).Plain() + "/14";

    /// <summary>The captions are written at each showing, in the language chosen by then, and the figures with them.</summary>
    protected override void OnActivate()
    {
        Tutorial.Text =
            "<color=yellow>" + language.Fighter_CP + "</color>" + language.Fighter_CPDN + "\n<color=#61DFFFFF>" + language.Each_CPDN +
            "</color> \n\n<color=yellow>" + language.total_CP + "</color>" + language.Total_CPDN + "\n<color=#61DFFFFF>" + language.IncreaseCP +
            "</color> \n";
        UPCP(count);
    }

    protected override void OnStep()
    {
        CountDown2 += Clock.DeltaTime;
        if (CountDown2 <= fireRate)
            return;
        CountDown2 = 0;
        count = (count + 1) % Steps;
        ControlPower(count);
        ControlTextPower(count);
        UPCP(count);
        Curency(count);
        UI.sound_gold.Play();
    }

    private static void ShowPips(Node bar, int count)
    {
        for (var pip = 0; pip < bar.ChildCount; pip++)
            bar[pip][0].SetActive(pip < count);
    }
}

/// <summary>A hand on a button until the button has been pressed once.</summary>
public sealed class PressHand : Component
{
    /// <summary>The stored key that marks the hand as done.</summary>
    public string TutorialStep = "";

    public Node a = null!;

    /// <summary>Whether the hand's turn has come: it waits while another hand points at what is to be pressed first.</summary>
    public Func<bool> isDue = () => true;

    public void Press()
    {
        PlayerPrefsE.SetInt(TutorialStep, 1);
        a.Hide();
    }

    /// <summary>Shows the hand until its button has been pressed once, when its turn has come.</summary>
    public void Check() => a.SetActive(Store.GetInt(TutorialStep) == 0 && isDue());

    protected override void OnStart() => Check();
}
