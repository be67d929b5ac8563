namespace Vorlakin.Playtest;

/// <summary>
/// Has the bot fly a play that is already running, however it was started, until it is won, the last life is lost, or it
/// stalls. After a revive, <see cref="Fly"/> goes on from where it stopped.
/// </summary>
public sealed class Sortie(GameRun run, Bot bot)
{
    /// <summary>A play stalls when no enemy has been hurt, and no wave has begun or ended, for this long.</summary>
    private const float IdleLimit = 90;

    /// <summary>It also stalls in a wave that outlasts this, as one does whose enemies come back faster than they fall.</summary>
    private const float WaveLimit = 600;

    private const int SpareLives = 3;

    private static readonly Rect Everywhere = new(-30, -30, 30, 30);

    private int steps;
    private (int Wave, int Enemies, float Health) lastSeen;
    private float lastProgress, waveStart;

    /// <summary>Every lost life is given back. Like <see cref="Fighter"/>, this is done by call, which a player could not do.</summary>
    public bool HasSpareLives { get; init; }

    /// <summary>The fighter to keep to.</summary>
    public int? Fighter { get; init; }

    public double Seconds => (double)steps / Clock.StepsPerSecond;

    public int Waves { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>How long each wave that ended took, from its start to the start of the next or to the victory.</summary>
    public List<(float Seconds, bool IsBoss)> WaveTimes { get; } = [];

    private int wave = -1, waveStartStep;
    private bool waveHasBoss;

    public Outcome Fly()
    {
        var game = run.Game;
        bot.Aiming.TakesOtherFighters = Fighter == null;
        Outcome? outcome;
        while ((outcome = Judge(game)) == null)
            Step(game);
        if (outcome == Outcome.Won && wave > 0)
            EndWave();
        Waves = outcome == Outcome.Won ? game.soHieuWave : Math.Max(game.soHieuWave - 1, 0);
        bot.Rest();
        return outcome.Value;
    }

    /// <summary>What is left of the wave, for the report of a stall.</summary>
    public string Situation()
    {
        var game = run.Game;
        var enemies = game.groupenemy.SelectMany(group => group.Children).Take(5)
            .Select(enemy => $"{enemy.Name} at {enemy.Position.XY:0.0} with {enemy.Find<Done_DestroyByContact>()?.m:0} health");
        return $"wave {game.soHieuWave}, {game.soLuongEnemy} enemies counted, weapon level {game.dan}; {string.Join("; ", enemies)}";
    }

    private Outcome? Judge(Done_GameController game) =>
        game.mang <= 0 ? Outcome.Lost
        : game.VictoryStep1.IsActive ? Outcome.Won
        : steps % Clock.StepsPerSecond == 0 && HasStalled(game) ? Outcome.Stalled
        : null;

    private void Step(Done_GameController game)
    {
        if (HasSpareLives && game.mang < SpareLives)
            game.congmang(SpareLives - game.mang);
        if (Fighter is { } fighter && fighter != game.loaibaybay && game.solandunghoisinh2 > 0 && !Done_DestroyByContact.isDie)
            game.Translate_Type_Player(fighter);

        var lives = game.mang;
        bot.Step();
        steps++;
        if (game.mang < lives)
            Deaths++;
        TimeWaves(game);
    }

    private void TimeWaves(Done_GameController game)
    {
        if (game.soHieuWave != wave)
        {
            // Before the first wave there is only the fighter's flight in.
            if (wave > 0)
                EndWave();
            (wave, waveStartStep, waveHasBoss) = (game.soHieuWave, steps, false);
        }

        // Looked for now and then: a boss stays for many seconds.
        if (!waveHasBoss && steps % Clock.StepsPerSecond == 0)
            waveHasBoss = game.groupenemy.Any(group => group.Children.Any(enemy => enemy.IsActive && enemy.FindInTree<Infomation_of_boss>() != null));
    }

    private void EndWave()
    {
        WaveTimes.Add(((float)(steps - waveStartStep) / Clock.StepsPerSecond, waveHasBoss));
        wave = -1;
    }

    private bool HasStalled(Done_GameController game)
    {
        var now = (float)Seconds;
        var seen = (Wave: game.soHieuWave, Enemies: game.soLuongEnemy, Health: 0f);
        foreach (var collider in run.World.Physics.Near(Everywhere, Layers.Targets))
            seen.Health += collider.Node.Find<Done_DestroyByContact>()?.m ?? 0;

        if (seen.Wave != lastSeen.Wave)
            waveStart = lastProgress = now;
        else if (seen.Enemies != lastSeen.Enemies || seen.Health < lastSeen.Health)
            lastProgress = now;
        lastSeen = seen;
        return now - lastProgress > IdleLimit || now - waveStart > WaveLimit;
    }
}
