namespace Vorlakin.Game.Enemies;

/// <summary>On every boss: its cadence, its music, the presents that it drops while it lives and the gems that it may leave.</summary>
public sealed class Infomation_of_boss : Component
{
    private const float MiniBossPresentSeconds = 10;

    /// <summary>The chance of gems and their number, for each five waves of the endless mode.</summary>
    private static readonly (float Chance, int Gems)[] GemTiers =
        [(0.3f, 1), (0.35f, 1), (0.4f, 1), (0.5f, 1), (0.5f, 2), (0.5f, 2), (0.5f, 2), (0.5f, 2), (0.55f, 2), (0.55f, 2)];

    /// <summary>The cadence of its attacks, which the spawner sets from the boss difficulty.</summary>
    public float delay_each_turn_fire = 2.5f;

    /// <summary>0 for the boss music, or the number of a mini-boss tune.</summary>
    public int NoOfMusicBoss;

    public bool isMiniBoss;

    private float ProbabilityGiveGems;
    private int CountGemGive;

    private static Done_GameController controller => Done_GameController.Current;

    private AudioSource Music => NoOfMusicBoss == 0 ? controller.Music_Boss : controller.Music_MiniBoss[NoOfMusicBoss];

    /// <summary>Draws the gem reward of the endless wave that is running.</summary>
    public void GiveGemOnBossEndLess()
    {
        var tier = (controller.soHieuWave - 1) / ImportXMLParent.WavesPerBand + 1;
        RandomCoin(tier);
        RandomGiveGem();
    }

    /// <summary>Takes the gem reward of a tier from 1 to 10.</summary>
    public void RandomCoin(int tier)
    {
        if (tier >= 1 && tier <= GemTiers.Length)
            (ProbabilityGiveGems, CountGemGive) = GemTiers[tier - 1];
    }

    /// <summary>Pays the gems of the tier, by its chance.</summary>
    public void RandomGiveGem()
    {
        if (!Random.Chance(ProbabilityGiveGems))
            return;

        Earn_gift.Earn(Keys.Gem, CountGemGive);
        controller.UpdateGold();
        controller.ShowGemEgect();
        controller.GemBossEndLess.Play();
    }

    /// <summary>Draws a fighter, and drops its present if the player owns it and is not flying it.</summary>
    public void RandomOfPresent()
    {
        var fighter = Random.Range(0, PresentKind.Power);
        if (fighter != 0 && fighter != controller.loaibaybay && Store.GetInt(Keys.FighterOwned(fighter)) != 0)
            Presents.Drop(Presents.All[fighter], Node.Position, speed: 1);
    }

    /// <summary>Tries for a present at intervals.</summary>
    public IEnumerator<Wait> rd()
    {
        while (true)
        {
            // The spawner sets the cadence after it has taken the boss from the pool.
            yield return Wait.Frame;
            yield return Wait.Seconds(isMiniBoss ? MiniBossPresentSeconds : 2 * delay_each_turn_fire);
            RandomOfPresent();
        }
    }

    protected override void OnActivate()
    {
        controller.Music_Ingame.Pause();
        Music.Play();
        Sfx.Play(Sound.Named("bosses/appear"));
        if (!ControlSkin.controlSkin.ISTEST && !controller.isEndLess)
            StartRoutine(rd());
    }

    protected override void OnDeactivate()
    {
        if (World.FindSingle<Done_GameController>() == null)
            return;

        Music.Stop();
        controller.Music_Ingame.Play();
    }
}
