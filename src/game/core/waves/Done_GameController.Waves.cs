namespace Vorlakin.Game.Core;

// The built level, and counting its waves down.
public sealed partial class Done_GameController
{
    private const int SpawnerSlot = 1;
    private const float RescueSeconds = 10;

    /// <summary>The fighter fires upward, so it must get at least this far below an enemy.</summary>
    private const float RoomToFire = 1;

    /// <summary>The campaign's levels.</summary>
    public ImportXML thongtinwave = null!;

    /// <summary>The boss mode's levels.</summary>
    public ImportXML Boss = null!;

    /// <summary>The data levels and the endless pool.</summary>
    public ImportXMLParent thongtinwave2 = null!;

    public ImportXMLTest Xml_TestFighter = null!;

    /// <summary>The parent of <see cref="Lv"/>. It lies on the canvas, as the waves carry their titles.</summary>
    public Node parent_of_level_map = null!;

    /// <summary>The built level: one child for each wave.</summary>
    public Node? Lv;

    /// <summary>Set while a level is being put away, so that its spawners leave the wave number alone.</summary>
    public bool DontGetSohieuWave;

    /// <summary>Seconds since an enemy was last killed or within the fighter's reach.</summary>
    private float time;

    private Node? CurrentWave => Lv != null && soHieuWave >= 1 && soHieuWave <= Lv.ChildCount ? Lv[soHieuWave - 1] : null;

    /// <summary>Counts one enemy of the wave as dead.</summary>
    public void TruEnemy()
    {
        if (!Game_state)
            return;

        time = 0;
        if (--soLuongEnemy > 0)
            CheckExceptionNotNextWave();
        else
            Tach1();
        HackDeBug.Text = soLuongEnemy.Plain();
    }

    /// <summary>Ends a wave that has no enemy left, whatever its count says.</summary>
    public void CheckExceptionNotNextWave()
    {
        if (Array.TrueForAll(groupenemy, static group => group.ChildCount == 0))
            Tach1();
    }

    /// <summary>Ends the current wave, if there is one.</summary>
    public void Tach1()
    {
        if (CurrentWave is { ChildCount: > SpawnerSlot } wave)
            Tach2(wave[SpawnerSlot]);
    }

    /// <summary>Has a spawner of hens or of a boss close its wave. One that has done so already must not close the next.</summary>
    private static void Tach2(Node spawner)
    {
        if (spawner.Find<EnemyLevel1_2>() is { IsLive: true } hens)
            hens.ChangedParent();
    }

    /// <summary>Sees to it that a wave can end: fetches its last enemies when all of them stay out of the fighter's reach.</summary>
    private void RescueWave()
    {
        if (!Game_state || soLuongEnemy is <= 0 or taothienthach.Countless)
            return;

        // A kill in the very step in which the in-play shop opens is not counted, and may have been the last.
        CheckExceptionNotNextWave();
        time = IsAnyEnemyInReach() ? 0 : time + DeltaTime;
        if (time <= RescueSeconds)
            return;

        time = 0;
        foreach (var enemy in groupenemy.SelectMany(group => group.Children).Where(enemy => enemy.IsActive))
            enemy.MoveTo(soLuongEnemy == 1 ? Vector3.Zero : new Vector3(Random.Range(-2f, 2f), Random.Range(0f, 3f), 0), 1);
    }

    private bool IsAnyEnemyInReach()
    {
        var reach = player.Get<PlayerControll>();
        foreach (var group in groupenemy)
        {
            for (var i = 0; i < group.ChildCount; i++)
            {
                var at = group[i].Position;
                if (at.X > reach.xMin && at.X < reach.xMax && at.Y > reach.yMin + RoomToFire && at.Y < reach.yMax)
                    return true;
            }
        }

        return false;
    }
}
