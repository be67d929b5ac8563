namespace Vorlakin.Game.Core;

// The sounds and the music that the whole game shares. SoundGroups says which recipe each of them plays.
public sealed partial class Done_GameController
{
    /// <summary>The two groups that mute and volume reach: each child carries one source.</summary>
    public Node sound = null!, music = null!;

    public AudioSource Music_Menu = null!, Music_Ingame = null!, Music_Boss = null!;

    /// <summary>The mini-bosses' music by number, from 1; number 0 stands for <see cref="Music_Boss"/>.</summary>
    public AudioSource[] Music_MiniBoss = null!;

    /// <summary>Gems won from a boss of the endless mode.</summary>
    public AudioSource GemBossEndLess = null!;

    /// <summary>A hen is shot down.</summary>
    public AudioSource Enemy_Die = null!;

    /// <summary>A power or bullet pickup is collected.</summary>
    public AudioSource P_or_B = null!;

    /// <summary>The fighter is revived.</summary>
    public AudioSource hoisinh_sound = null!;

    public AudioSource player_die = null!;

    /// <summary>A drumstick or a reward is collected.</summary>
    public AudioSource coins = null!;

    public AudioSource victory = null!;

    public AudioSource defeat = null!;

    /// <summary>A meteor breaks.</summary>
    public AudioSource thienthach_die = null!;

    /// <summary>A missile explodes.</summary>
    public AudioSource nomanh = null!;

    /// <summary>A missile explodes while <see cref="nomanh"/> still sounds.</summary>
    public AudioSource nomanh2 = null!;

    /// <summary>The atom bomb explodes.</summary>
    public AudioSource nosieumanh = null!;

    /// <summary>A level is chosen.</summary>
    public AudioSource openDoor = null!;

    public AudioSource killBOSS = null!;

    /// <summary>The atom bomb rises.</summary>
    public AudioSource fly = null!;

    /// <summary>A title sweeps in.</summary>
    public AudioSource fly2 = null!;

    /// <summary>An enemy shot is shot to bits.</summary>
    public AudioSource satvun = null!;

    public AudioSource warning = null!;

    public AudioSource click = null!;

    public AudioSource MiniBoss1_rotate = null!;

    public AudioSource MiniBoss1_Fire = null!;

    /// <summary>A twin is summoned.</summary>
    public AudioSource MiniBoss2_trieuhoi = null!;

    /// <summary>A twin dashes.</summary>
    public AudioSource MiniBoss2_phi = null!;

    /// <summary>A cluster of shots.</summary>
    public AudioSource MiniBoss2_dantrum = null!;

    /// <summary>Minions bump into each other.</summary>
    public AudioSource sound_MiniBoss3_vavaonhau = null!;

    /// <summary>A minion hits a wall.</summary>
    public AudioSource sound_MiniBoss3_vavaoTuong = null!;

    /// <summary>A minion cackles.</summary>
    public AudioSource sound_MiniBoss3_cuctac = null!;

    /// <summary>A throw.</summary>
    public AudioSource sound_MiniBoss4_nem = null!;

    /// <summary>The boss darts away.</summary>
    public AudioSource MiniBoss4_lauch = null!;

    /// <summary>The cards spin.</summary>
    public AudioSource MiniBoss5_xoay = null!;

    /// <summary>The cards are gathered.</summary>
    public AudioSource sound_MiniBoss5_xepbai = null!;

    /// <summary>The cards are dealt.</summary>
    public AudioSource sound_MiniBoss5_chiabai = null!;

    /// <summary>One card is thrown.</summary>
    public AudioSource sound_MiniBoss5_phibai = null!;

    /// <summary>All cards are thrown.</summary>
    public AudioSource sound_MiniBoss5_phibai_all = null!;

    /// <summary>All cards fly back.</summary>
    public AudioSource sound_MiniBoss5_phibai_all_nguoc = null!;

    /// <summary>Each shot of a cluster.</summary>
    public AudioSource MiniBoss6_bandantrum = null!;

    /// <summary>A bomb is dropped.</summary>
    public AudioSource MiniBoss6_thabom = null!;

    /// <summary>The ring widens.</summary>
    public AudioSource MiniBoss6_morong = null!;

    /// <summary>The ring narrows.</summary>
    public AudioSource MiniBoss6_thuhep = null!;

    /// <summary>A bomb is dropped.</summary>
    public AudioSource MiniBoss7_thaBom = null!;

    /// <summary>The spin before a ring of shots.</summary>
    public AudioSource MiniBoss7_xoaychuanbi = null!;

    /// <summary>A ring of shots.</summary>
    public AudioSource MiniBoss7_bandanchum = null!;

    public AudioSource MiniBoss8_laugh = null!;

    /// <summary>A shot.</summary>
    public AudioSource MiniBoss8_dan = null!;

    /// <summary>The minions are summoned.</summary>
    public AudioSource MiniBoss8__trieuhoi = null!;

    /// <summary>The target marker seeks the fighter.</summary>
    public AudioSource MiniBoss8_timmuctieu = null!;

    /// <summary>The beam between the two bodies.</summary>
    public AudioSource sound_MiniBoss9_laze = null!;

    /// <summary>A single shot.</summary>
    public AudioSource MiniBoss9_dandon = null!;

    /// <summary>A cluster of shots.</summary>
    public AudioSource MiniBoss9_danchum = null!;

    /// <summary>A throw.</summary>
    public AudioSource sound_MiniBoss10_nem = null!;

    /// <summary>The swing before a throw.</summary>
    public AudioSource sound_MiniBoss10_xoay = null!;

    public AudioSource sound_MiniBoss10_return = null!;

    /// <summary>The first half of the gunship's hum.</summary>
    public AudioSource sound_Mini11_maybay = null!;

    /// <summary>The second half of the gunship's hum.</summary>
    public AudioSource sound_Mini11_maybay1 = null!;

    /// <summary>The gunship's lasers.</summary>
    public AudioSource Mini11_Laze = null!;

    /// <summary>A shot.</summary>
    public AudioSource MiniBoss11_dan = null!;

    /// <summary>A cluster forms.</summary>
    public AudioSource MiniBoss12_Dantrum_begin = null!;

    /// <summary>A cluster travels.</summary>
    public AudioSource MiniBoss12_Dantrum_Move = null!;

    /// <summary>A cluster bursts.</summary>
    public AudioSource MiniBoss12_Dantrum_toa = null!;

    public AudioSource MiniBoss12Laze = null!;

    /// <summary>Wings beat.</summary>
    public AudioSource MiniBoss13_vocanh = null!;

    /// <summary>A small laser charges.</summary>
    public AudioSource Tulaze1 = null!;

    /// <summary>A small laser fires.</summary>
    public AudioSource Banlaze1 = null!;

    /// <summary>A big laser charges.</summary>
    public AudioSource Tulaze2 = null!;

    /// <summary>A big laser fires.</summary>
    public AudioSource Banlaze2 = null!;
}
