namespace Vorlakin.Game.Core;

/// <summary>Runs a wave: switches its title, spawner and formation on in turn. The first wave opens with a rush of speed.</summary>
public sealed class EnemyLevel2 : Component
{
    /// <summary>The value of <see cref="Keys.Touch"/> once the player has steered. Until then no wave starts.</summary>
    public const int HasSteered = 2;

    private const string LevelName = "Parent(Clone)";
    private const float RushSpeed = 15;
    private const float RushSeconds = 5;

    /// <summary>Seconds between two parts of the wave.</summary>
    public float khoangtrong = 1;

    /// <summary>Makes this a station, where nothing is switched on.</summary>
    public bool isFifth;

    private bool isFirst;

    /// <summary>The backdrop is slowing down, and has come this far, from 0 to 1.</summary>
    private bool isMove;

    private float t;

    protected override void OnActivate()
    {
        if (Node.Parent?.Name != LevelName)
            return;

        isFirst = Node.SiblingIndex == 0;
        if (Store.GetInt(Keys.Touch) == HasSteered)
            StartRoutine(Run());
    }

    protected override void OnStep()
    {
        if (isMove)
        {
            t += DeltaTime / RushSeconds;
            Done_GameController.Current.speedBgrIngame = Maths.Lerp(RushSpeed, 1, t);
        }

        if (!PlayerControll.isRun)
            return;

        PlayerPrefsE.SetInt(Keys.Touch, HasSteered);
        PlayerControll.isRun = false;
        StartRoutine(Run());
    }

    protected override void OnDeactivate()
    {
        // A play left during the opening rush would leave the backdrop racing, its stars streaked, until the next rush.
        if (isMove)
            World.FindSingle<Done_GameController>()?.speedBgrIngame = 1;
        isMove = false;
        PlayerControll.isRun = false;
    }

    private IEnumerator<Wait> Run()
    {
        var game = Done_GameController.Current;
        foreach (var (index, part) in Node.Children.ToArray().Index())
        {
            if (isFifth)
                game.StopStation();
            else
                part.Show();

            var opensThePlay = isFirst && index == 0;
            if (opensThePlay)
                (game.speedBgrIngame, isMove, t) = (RushSpeed, true, 0);

            // The last level takes a longer breath.
            yield return Wait.Seconds(!opensThePlay ? khoangtrong : game.mandangchon == LevelHolder.MaxLevels - 1 ? 7 : RushSeconds);
        }
    }
}
