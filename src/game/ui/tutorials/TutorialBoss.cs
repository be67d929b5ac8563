/*
 * Turns stored progress into one of three states for each mode: open, due to open, or locked.
 * CheckLocks reads the store, sets the panels and decides whether taps on a locked button give a
 * message. OkBoss and OkEndless start an opening, which the big lock's rig then drives by its
 * events: NextAnim leads from the ready animation to the opening one, and End finishes it and
 * stores the key. Both modes share these private steps, and differ in the nodes, key and handlers
 * that they pass.
 */
namespace Vorlakin.Game.Ui;

/// <summary>
/// The locks on the boss and endless modes. Each opens once, with its announcement and the lock's animation, the
/// first time home is seen after its level has been cleared.
/// </summary>
public sealed class TutorialBoss : Component
{
    public const string EndlessOpened = "TutorialEndless";
    /// <summary>
    /// Compared with the stored count of cleared levels, inclusively: at 4 or 5 the boss lock is
    /// due while the endless one still only explains itself.
    /// </summary>
    public const int BossLevel = 4, EndlessLevel = 6;

    public Node TutorialBossPanel = null!, InfoPanelBoss = null!, LockBoss = null!, LockBossOnbtn = null!;
    public Node BtnTutorialBoss = null!, DarkOnBtnBoss = null!, Boss = null!, EffectBoss = null!;
    public Node TutorialEndlessPanel = null!, InfoPanelEndless = null!, LockEndless = null!, LockEndlessOnbtn = null!;
    public Node BtnTutorialEndless = null!, DarkOnBtnEndless = null!, Endless = null!, EffectEndless = null!;

    public PopupPaper language = null!;

    /// <summary>The message of a mode that is still locked.</summary>
    public Node LockMode = null!;

    public Label LockModetxt = null!;

    /// <summary>
    /// The first three name animations to play; the last two are matched against events that the
    /// rig raises, so an opening stalls if the rig raises other names.
    /// </summary>
    public string Idle = "Idle", Ready = "Ready", Open = "Open", NextAnim = "NextAnim", End = "End";

    /// <summary>Where the big locks open.</summary>
    public Vector2 Mid;

    public AudioSource source = null!;

    /// <summary>
    /// False until CheckLocks has run, and false again once a lock is due or open, so the listeners
    /// then ignore taps.
    /// </summary>
    private bool isBossListening, isEndlessListening;

    /// <summary>The mode menu has come to show.</summary>
    public void CheckLocks()
    {
        var cleared = Store.GetInt(Keys.LevelsCleared);
        var isBossOpen = Store.Has(MenuKeys.BossTutorialSeen);
        isBossListening = Check(isBossOpen, cleared >= BossLevel, TutorialBossPanel, InfoPanelBoss, DarkOnBtnBoss, LockBossOnbtn);

        // A stored best wave also counts as open, and the key is then written, so such a player
        // gets no announcement.
        var isEndlessOpen = Store.Has(EndlessOpened) || Store.GetInt(Keys.BestWave) != 0;
        if (isEndlessOpen)
            PlayerPrefsE.SetInt(EndlessOpened, 1);
        // One announcement at a time: the endless one follows once the boss lock has opened.
        var isEndlessDue = cleared >= EndlessLevel && (isBossOpen || cleared < BossLevel);
        // The last condition matters with 6 levels cleared and the boss lock unopened: Check
        // returns true as nothing is due yet, but the message would ask for what is already done.
        isEndlessListening = Check(isEndlessOpen, isEndlessDue, TutorialEndlessPanel, InfoPanelEndless, DarkOnBtnEndless, LockEndlessOnbtn)
            && cleared < EndlessLevel;
    }

    public void ListenBossLock()
    {
        if (isBossListening)
            ShowLock(language.LockModeBoss);
    }

    public void ListenEndlessLock()
    {
        if (isEndlessListening)
            ShowLock(language.LockModeEndless);
    }

    public void OkBoss() => StartOpening(InfoPanelBoss, LockBoss, HandleEvent);

    public void OkEndless() => StartOpening(InfoPanelEndless, LockEndless, HandleEventEndless);

    public void HandleEvent(string name) => Continue(name, LockBoss, HandleEvent, HandleEvent2);

    public void HandleEvent2(string name)
    {
        if (name != End)
            return;
        Finish(TutorialBossPanel, LockBoss, MenuKeys.BossTutorialSeen, EffectBoss, HandleEvent2);
        // Finish has stored the boss key by now, so this check can announce the endless mode
        // during the same visit.
        CheckLocks();
    }

    public void HandleEventEndless(string name) => Continue(name, LockEndless, HandleEventEndless, HandleEvent2Endless);

    public void HandleEvent2Endless(string name)
    {
        if (name == End)
            Finish(TutorialEndlessPanel, LockEndless, EndlessOpened, EffectEndless, HandleEvent2Endless);
    }

    protected override void OnCreate()
    {
        LockBossOnbtn.FindInTree<Rig>()!.Play(Idle, loop: true);
        LockEndlessOnbtn.FindInTree<Rig>()!.Play(Idle, loop: true);
        foreach (var big in (Node[])[LockBoss, LockEndless])
        {
            big.Hide();
            // Only X and Y change; the lock keeps its own depth.
            big.Position = new Vector3(Mid, big.Position.Z);
        }

        BtnTutorialBoss.Position = Boss.Position;
        BtnTutorialEndless.Position = Endless.Position;
        BtnTutorialBoss.Get<Button>().OnClick(ListenBossLock);
        BtnTutorialEndless.Get<Button>().OnClick(ListenEndlessLock);
    }

    /// <summary>Returns whether taps on the locked button tell what opens it.</summary>
    private bool Check(bool isOpen, bool isDue, Node panel, Node info, Node dark, Node smallLock)
    {
        if (isOpen)
        {
            panel.Hide();
            info.Hide();
            return false;
        }

        panel.Show();
        info.SetActive(isDue);
        dark.SetActive(isDue);
        smallLock.FindInTree<Rig>()!.Play(isDue ? Ready : Idle, loop: true);
        // A due lock has its announcement on show instead of a message.
        return !isDue;
    }

    private void ShowLock(string message)
    {
        LockModetxt.Text = message;
        LockMode.Show();
    }

    private void StartOpening(Node info, Node big, Action<string> handler)
    {
        info.Hide();
        big.Show();
        source.Play();
        var rig = big.FindInTree<Rig>()!;
        rig.Play(Ready);
        rig.Subscribe(handler);
    }

    private void Continue(string name, Node big, Action<string> handler, Action<string> next)
    {
        if (name != NextAnim)
            return;
        var rig = big.FindInTree<Rig>()!;
        // Each stage removes its own handler before the next is added; left subscribed, it would
        // answer again at a later event.
        rig.Unsubscribe(handler);
        rig.Play(Open);
        rig.Subscribe(next);
    }

    private void Finish(Node panel, Node big, string key, Node effect, Action<string> handler)
    {
        big.FindInTree<Rig>()!.Unsubscribe(handler);
        panel.Hide();
        big.Hide();
        PlayerPrefsE.SetInt(key, 1);
        effect.Show();
    }
}
