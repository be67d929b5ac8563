namespace Vorlakin.Game.Player;

/// <summary>The hangar's firing preview: the shown fighter steps through its weapon levels, one each second.</summary>
public sealed class FireAnim : Component
{
    private const int HighestLevel = 13;

    /// <summary>The preview's own weapons of fighters 0 to 6.</summary>
    public Shoot_Player1_1 type0 = null!;
    public Shoot_Player2 type1 = null!;
    public Shoot_Player3 type2 = null!;
    public ShootPlayer3_1 type3 = null!;
    public Shoot_Player5 type4 = null!;
    public Shoot_Player6 type5 = null!;
    public Shoot_Player7 type6 = null!;

    /// <summary>The fighters' pictures by type.</summary>
    public Node[] pictures = null!;

    /// <summary>The parent of the preview's shots.</summary>
    public Node shots = null!;

    /// <summary>The routine that steps the levels, and the second one that joins it after the very first pass.</summary>
    private Routine? a, b;

    /// <summary>The weapons by fighter type.</summary>
    public Turn_Off_Fire[] TurnOf => [type0, type1, type2, type3, type4, type5, type6];

    private static UIcontroler UI => Done_GameController.Current.UIcontrol;

    /// <summary>Shows fighter <paramref name="loaimaybay"/> and starts its weapon from level 0.</summary>
    public void FireNow(int loaimaybay)
    {
        Turn_Off_Fire();
        foreach (var picture in pictures)
            picture.Hide();
        pictures[loaimaybay].Show();
        a = StartRoutine(Cong(loaimaybay));
    }

    /// <summary>Stops every weapon and the stepping, and clears the shots away.</summary>
    public void Turn_Off_Fire()
    {
        foreach (var weapon in TurnOf)
            weapon.TurnOffFire();
        type2.tatloesang();
        a?.Stop();
        b?.Stop();
        foreach (var shot in shots.Children.ToArray())
            shot.Recycle();
    }

    /// <summary>Counts the weapon's level up, over and over.</summary>
    public IEnumerator<Wait> Cong(int loaimaybay)
    {
        var weapon = TurnOf[loaimaybay];
        for (var first = 0; ; first = 1)
        {
            for (var level = first; level <= HighestLevel; level++)
            {
                weapon.congdan(level);
                yield return Wait.Seconds(1);
            }

            yield return Wait.Seconds(1);
            b ??= StartRoutine(Cong(loaimaybay));
        }
    }

    protected override void OnActivate() => FireNow(UI.showing_player);

    protected override void OnDeactivate() => Turn_Off_Fire();
}
