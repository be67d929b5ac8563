namespace Vorlakin.Game.Workshop;

/// <summary>The score and lives of the prototype's play loop.</summary>
public sealed class GamePlayController : Component
{
    private const int MostLives = 6;

    public int playerScore;

    /// <summary>Lives.</summary>
    public int mang;

    /// <summary>Hits on each kind of enemy, towards its next destruction.</summary>
    public int red, blue, boss;

    /// <summary>Enemies of each colour destroyed since that colour's last pickup.</summary>
    public int red1, blue1;

    public Animator _gameOverPanel = null!;
    public Label _scoreText = null!, _endScoreText = null!, _mang = null!;

    public static GamePlayController? instance => World.Current.FindSingle<GamePlayController>();

    public void _MakeInstance()
    {
        if (instance == null)
            World.SetSingle(this);
    }

    public void _UpdateGamePlayController()
    {
        ShowCounts();
        mang = Math.Clamp(mang, 0, MostLives);
    }

    public void _PlayerDied()
    {
        _gameOverPanel.Play("GameOver");
        _endScoreText.Text = playerScore.Plain();
        _scoreText.Node.Hide();
    }

    public void _RestartButton() { }

    public void MainMenu() { }

    public void Pause() => Clock.TimeScale = 0;

    public void Resume() => Clock.TimeScale = 1;

    protected override void OnCreate()
    {
        mang = 3;
        _MakeInstance();
    }

    protected override void OnStart() => ShowCounts();

    protected override void OnStep() => _UpdateGamePlayController();

    private void ShowCounts() => (_scoreText.Text, _mang.Text) = (playerScore.Plain(), mang.Plain());
}
