namespace Vorlakin.Playtest;

// Waves made to order, for runs that look at one rule of play.
public sealed partial class GameRun
{
    /// <summary>The enemies of the running wave.</summary>
    public List<Done_DestroyByContact> Enemies =>
        [.. Game.groupenemy.SelectMany(group => group.Children).Select(enemy => enemy.Get<Done_DestroyByContact>())];

    /// <summary>Puts waves, given as lines of a level script, in place of those of a campaign level.</summary>
    public GameRun WithWaves(int code, params string[] waves)
    {
        var above = Enumerable.Range(1, code).Select(number => $"level {number}");
        var level = LevelScript.Read(World.Log, ("waves", string.Join('\n', above.Concat(waves))))[^1];
        if (level.Waves.Count != waves.Length)
            throw new RunFailedException(World.Log.Lines[^1].Text);

        Game.thongtinwave.infomationlevel[code - 1] = level.ToRecords();
        Game.thongtinwave.SetLevelMap();
        return this;
    }

    /// <summary>Steps until the fighter has flown in, then silences its weapon and, unless it is to be mortal, keeps it from dying.</summary>
    public GameRun StandBy(bool mortal = false)
    {
        WaitUntilArmed();
        Wait(0.2f);
        Game.game.DefaultImmotal();
        Done_DestroyByContact.isDie = !mortal;
        return HoldFire();
    }

    /// <summary>Silences the weapon and takes its shots out of the air.</summary>
    public GameRun HoldFire()
    {
        Game.Turn_Off_Fire();
        foreach (var shot in Live<Move_type0>())
            shot._Destroy();
        return this;
    }
}
