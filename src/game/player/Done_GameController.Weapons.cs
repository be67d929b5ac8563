namespace Vorlakin.Game.Core;

// The fighter type, the weapon level and the timed power state.
public sealed partial class Done_GameController
{
    private const int PowerSeconds = 7;
    private const int BoughtPowerSeconds = 9;
    private const int LevelGiftDelay = 4;
    private const int LowestVipWithLongerPower = 3;

    /// <summary>The fighter's pictures by type; one is shown in play.</summary>
    public Node[] play = null!;

    /// <summary>The weapons by fighter type; only the current type's is ever armed.</summary>
    public Turn_Off_Fire[] TurnOf = [];

    /// <summary>The weapons of fighters 0 to 6, in that order.</summary>
    public Shoot_Player1_1 game1_1 = null!;
    public Shoot_Player2 game2 = null!;
    public Shoot_Player3 game3 = null!;
    public ShootPlayer3_1 game3_1 = null!;
    public Shoot_Player5 game5 = null!;
    public Shoot_Player6 game6 = null!;
    public Shoot_Player7 game7 = null!;

    /// <summary>The ring-burst weapon, which no fighter carries.</summary>
    public Workshop.Shoot_Player4? game4;

    /// <summary>The HUD's sign of the power state.</summary>
    public Node showPow = null!;

    /// <summary>The game time at which the power state ends.</summary>
    public float timeOutPow;

    // The weapons look their numbers up by level, so a garbled save must not take them off their tables.
    private int WeaponLevelCap => Math.Clamp(Store.GetInt(Keys.LimitLv(loaibaybay)), 1, Armoury.HighestLevel);

    /// <summary>Changes the weapon level and re-arms. In the power state it only counts one level up, for afterwards.</summary>
    public void Addition_Bullet(int newScoreValue)
    {
        if (!Game_state)
            return;

        P_or_B.Play();
        if (power)
        {
            dan++;
        }
        else
        {
            Turn_Off_Fire();
            dan = Math.Min(Math.Max(dan + newScoreValue, 1), WeaponLevelCap);
            TurnOf[loaibaybay].congdan(dan);
        }

        Updatedan();
    }

    /// <summary>Shows the weapon level.</summary>
    public void Updatedan() => _dan.Text = dan_boss.Text = dan < WeaponLevelCap ? dan.Plain() : Texts.Get("max");

    /// <summary>Leaves the power state and stops every weapon.</summary>
    public void Turn_Off_Fire()
    {
        power = false;
        showPow.Hide();
        foreach (var weapon in TurnOf)
            weapon.TurnOffFire();
    }

    /// <summary>Fires the current fighter's power pattern.</summary>
    public void OnPow()
    {
        Turn_Off_Fire();
        power = true;
        showPow.Show();
        TurnOf[loaibaybay].pow();
    }

    /// <summary>Starts the power state, or starts its time afresh.</summary>
    public void Turn_On_StatePow()
    {
        if (Store.GetInt(Keys.Vip) >= LowestVipWithLongerPower)
            effectSystem.ShowEffectVip(SystemEffectVip.PowerBanner);

        timeOutPow = Clock.Time + (IsPowBuy ? BoughtPowerSeconds : PowerSeconds) + VipSystem.BenefitInt(VipBenefit.PowerSeconds);
        DoimaybaykhidangPow();
    }

    /// <summary>Ends the power state and returns to normal fire.</summary>
    public void Change_Status()
    {
        if (!playerdied)
        {
            Turn_Off_Fire();
            Addition_Bullet(0);
        }

        IsPowBuy = false;
    }

    /// <summary>Hands the rest of the power state to the current fighter type.</summary>
    public void DoimaybaykhidangPow()
    {
        P_or_B.Play();
        OnPow();
        CancelCalls(Change_Status);
        CallAfter(timeOutPow - Clock.Time, Change_Status);
    }

    /// <summary>Changes to fighter type <paramref name="chon"/>; the type already flown gains a level instead.</summary>
    public void Translate_Type_Player(int chon)
    {
        if (chon == loaibaybay)
        {
            Addition_Bullet(1);
        }
        else
        {
            ShowImagePlayer(chon);
            if (power)
                DoimaybaykhidangPow();
            else
                Addition_Bullet(0);
        }

        Updatedan();
    }

    /// <summary>Makes <paramref name="a"/> the fighter type and shows its picture. The weapons are left as they are.</summary>
    public void ShowImagePlayer(int a)
    {
        loaibaybay = a;
        HideImagePlayer();
        play[a].Show();
    }

    public void HideImagePlayer()
    {
        foreach (var picture in play)
            picture.Hide();
    }

    /// <summary>Gives the VIP's extra start level after a short wait.</summary>
    public void AddBullet() => CallAfter(LevelGiftDelay, () => Addition_Bullet(VipSystem.BenefitInt(VipBenefit.StartLevels)));

    /// <summary>Gives the level of the bullet item after a short wait.</summary>
    public void AddBullet2() => CallAfter(LevelGiftDelay, () => Addition_Bullet(1));

    /// <summary>Adds lives.</summary>
    public void congmang(int newScoreValue)
    {
        mang += newScoreValue;
        Updatemang();
    }

    /// <summary>Shows the lives.</summary>
    public void Updatemang() => _mang.Text = mang.Plain();
}
