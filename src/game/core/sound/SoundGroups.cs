/*
 * Creates the audio nodes of a stage and stores the sources in fields of the game controller,
 * whose code then plays and stops them by field. Build must run before anything uses those fields.
 * Within it the sound and music groups come first, since Sfx and Soundtrack are attached to them.
 * Sfx serves one-shot effects through one shared source, Soundtrack switches between menu and
 * level music, and the other sounds get a source for each field.
 */
namespace Vorlakin.Game.Core;

/// <summary>Builds the sound and music groups and the game controller's sources in them.</summary>
public static class SoundGroups
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;

        // Ahead of the hubs, which may play something as soon as they are created.
        var audio = stage.Root.AddChild("Audio");
        audio.SiblingIndex = 0;
        (game.sound, game.music) = (audio.AddChild("Sound"), audio.AddChild("Music"));

        var effects = game.sound.AddChild("Effects");
        // Sfx registers itself as the world's single one when created, so Sfx.Play finds it
        // instead of making a stand-alone one. As standsAlone stays false here, Play leaves this
        // source's mute and volume as they are.
        effects.Add(new Sfx { source = effects.Add<AudioSource>() });
        AddMusic(stage, game);
        AddCommonSounds(stage, game);
        AddMiniBossSounds(stage, game);
    }

    private static void AddMusic(Stage stage, Done_GameController game)
    {
        game.Music_Menu = stage.AddMusic(nameof(game.Music_Menu), "music/menu");
        game.Music_Ingame = stage.AddMusic(nameof(game.Music_Ingame), "music/play1");
        game.Music_Boss = stage.AddMusic(nameof(game.Music_Boss), "music/boss");
        // The boss music is an entry too, since Soundtrack does not start a level's track while a
        // source in this array is playing. A new boss track has to be listed here, or a level's
        // track could start over it.
        game.Music_MiniBoss =
            [game.Music_Boss, stage.AddMusic("Music_MiniBoss1", "music/miniboss1"), stage.AddMusic("Music_MiniBoss2", "music/miniboss2")];
        // Soundtrack picks by mandangchon modulo the number of tracks: 4 % 3 = 1 gives play2.
        // Endless play takes the last entry, so the order matters and the list must not be empty.
        game.music.Add(new Soundtrack
        {
            game = game,
            playTracks = [Sound.Named("music/play1"), Sound.Named("music/play2"), Sound.Named("music/play3")],
        });
    }

    private static void AddCommonSounds(Stage stage, Done_GameController game)
    {
        game.GemBossEndLess = stage.AddSound(nameof(game.GemBossEndLess), "rewards/gem");
        game.Enemy_Die = stage.AddSound(nameof(game.Enemy_Die), "hens/death1");
        // The first take is also the sound given at creation, so replacing hens/death1 means
        // changing both lines.
        game.Enemy_Die.Takes = [Sound.Named("hens/death1"), Sound.Named("hens/death2"), Sound.Named("hens/death3")];
        game.P_or_B = stage.AddSound(nameof(game.P_or_B), "pickups/upgrade");
        game.hoisinh_sound = stage.AddSound(nameof(game.hoisinh_sound), "player/revive");
        game.player_die = stage.AddSound(nameof(game.player_die), "player/death");
        // The sound is the drumstick pickup, although the field is called coins.
        game.coins = stage.AddSound(nameof(game.coins), "pickups/drumstick");
        // Victory and defeat come from the music folder but are added as sounds, and Soundtrack
        // neither starts nor stops them.
        game.victory = stage.AddSound(nameof(game.victory), "music/victory");
        game.defeat = stage.AddSound(nameof(game.defeat), "music/defeat");
        game.thienthach_die = stage.AddSound(nameof(game.thienthach_die), "impacts/rock");
        game.nomanh = stage.AddSound(nameof(game.nomanh), "impacts/small");
        game.nomanh2 = stage.AddSound(nameof(game.nomanh2), "impacts/medium");
        // The rocket's blast needs a source of its own: Nomanh starts it 2 seconds after the
        // launch and stops it 3.5 seconds later, and stopping the shared source of Sfx would cut
        // off other effects too.
        game.nosieumanh = stage.AddSound(nameof(game.nosieumanh), "impacts/huge");
        game.openDoor = stage.AddSound(nameof(game.openDoor), "ui/door");
        game.killBOSS = stage.AddSound(nameof(game.killBOSS), "impacts/boss");
        game.fly = stage.AddSound(nameof(game.fly), "player/bomb-launch");
        game.fly2 = stage.AddSound(nameof(game.fly2), "level/title");
        game.satvun = stage.AddSound(nameof(game.satvun), "impacts/pop");
        game.warning = stage.AddSound(nameof(game.warning), "level/warning");
        game.click = stage.AddSound(nameof(game.click), "ui/tap");
    }

    /// <summary>
    /// Several fields share a sound but not a source: bosses/burst serves four and bosses/spin
    /// three, so stopping one leaves the others playing. To change the sound of one boss, change
    /// its path here, since replacing the asset changes it for all that share it.
    /// </summary>
    private static void AddMiniBossSounds(Stage stage, Done_GameController game)
    {
        game.MiniBoss1_rotate = stage.AddSound(nameof(game.MiniBoss1_rotate), "bosses/spin");
        game.MiniBoss1_Fire = stage.AddSound(nameof(game.MiniBoss1_Fire), "bosses/shot");
        game.MiniBoss2_trieuhoi = stage.AddSound(nameof(game.MiniBoss2_trieuhoi), "bosses/summon");
        game.MiniBoss2_phi = stage.AddSound(nameof(game.MiniBoss2_phi), "bosses/dash");
        game.MiniBoss2_dantrum = stage.AddSound(nameof(game.MiniBoss2_dantrum), "bosses/burst");
        game.sound_MiniBoss3_vavaonhau = stage.AddSound(nameof(game.sound_MiniBoss3_vavaonhau), "bosses/bump");
        game.sound_MiniBoss3_vavaoTuong = stage.AddSound(nameof(game.sound_MiniBoss3_vavaoTuong), "bosses/slam");
        game.sound_MiniBoss3_cuctac = stage.AddSound(nameof(game.sound_MiniBoss3_cuctac), "hens/cackle");
        game.sound_MiniBoss4_nem = stage.AddSound(nameof(game.sound_MiniBoss4_nem), "bosses/throw");
        game.MiniBoss4_lauch = stage.AddSound(nameof(game.MiniBoss4_lauch), "bosses/teleport");
        game.MiniBoss5_xoay = stage.AddSound(nameof(game.MiniBoss5_xoay), "bosses/spin");
        game.sound_MiniBoss5_xepbai = stage.AddSound(nameof(game.sound_MiniBoss5_xepbai), "bosses/shuffle");
        game.sound_MiniBoss5_chiabai = stage.AddSound(nameof(game.sound_MiniBoss5_chiabai), "bosses/deal");
        game.sound_MiniBoss5_phibai = stage.AddSound(nameof(game.sound_MiniBoss5_phibai), "bosses/card");
        game.sound_MiniBoss5_phibai_all = stage.AddSound(nameof(game.sound_MiniBoss5_phibai_all), "bosses/cards");
        game.sound_MiniBoss5_phibai_all_nguoc = stage.AddSound(nameof(game.sound_MiniBoss5_phibai_all_nguoc), "bosses/cards-back");
        game.MiniBoss6_bandantrum = stage.AddSound(nameof(game.MiniBoss6_bandantrum), "bosses/plasma");
        game.MiniBoss6_thabom = stage.AddSound(nameof(game.MiniBoss6_thabom), "bosses/bomb");
        game.MiniBoss6_morong = stage.AddSound(nameof(game.MiniBoss6_morong), "bosses/grow");
        game.MiniBoss6_thuhep = stage.AddSound(nameof(game.MiniBoss6_thuhep), "bosses/shrink");
        game.MiniBoss7_thaBom = stage.AddSound(nameof(game.MiniBoss7_thaBom), "bosses/bomb");
        game.MiniBoss7_xoaychuanbi = stage.AddSound(nameof(game.MiniBoss7_xoaychuanbi), "bosses/wind-up");
        game.MiniBoss7_bandanchum = stage.AddSound(nameof(game.MiniBoss7_bandanchum), "bosses/burst");
        game.MiniBoss8_laugh = stage.AddSound(nameof(game.MiniBoss8_laugh), "bosses/laugh");
        game.MiniBoss8_dan = stage.AddSound(nameof(game.MiniBoss8_dan), "bosses/plasma");
        game.MiniBoss8__trieuhoi = stage.AddSound(nameof(game.MiniBoss8__trieuhoi), "bosses/summon");
        game.MiniBoss8_timmuctieu = stage.AddSound(nameof(game.MiniBoss8_timmuctieu), "bosses/lock-on");
        // The one looping sound of this method: it goes on until it is stopped, so the code that
        // plays it must also stop it.
        game.sound_MiniBoss9_laze = stage.AddSound(nameof(game.sound_MiniBoss9_laze), "bosses/arc", loop: true);
        game.MiniBoss9_dandon = stage.AddSound(nameof(game.MiniBoss9_dandon), "bosses/shot");
        game.MiniBoss9_danchum = stage.AddSound(nameof(game.MiniBoss9_danchum), "bosses/burst");
        game.sound_MiniBoss10_nem = stage.AddSound(nameof(game.sound_MiniBoss10_nem), "bosses/throw");
        game.sound_MiniBoss10_xoay = stage.AddSound(nameof(game.sound_MiniBoss10_xoay), "bosses/spin");
        game.sound_MiniBoss10_return = stage.AddSound(nameof(game.sound_MiniBoss10_return), "bosses/return");
        game.sound_Mini11_maybay = stage.AddSound(nameof(game.sound_Mini11_maybay), "bosses/engine");
        game.sound_Mini11_maybay1 = stage.AddSound(nameof(game.sound_Mini11_maybay1), "bosses/engine2");
        game.Mini11_Laze = stage.AddSound(nameof(game.Mini11_Laze), "bosses/cannon");
        game.MiniBoss11_dan = stage.AddSound(nameof(game.MiniBoss11_dan), "bosses/shot");
        game.MiniBoss12_Dantrum_begin = stage.AddSound(nameof(game.MiniBoss12_Dantrum_begin), "bosses/wind-up");
        game.MiniBoss12_Dantrum_Move = stage.AddSound(nameof(game.MiniBoss12_Dantrum_Move), "bosses/orb");
        game.MiniBoss12_Dantrum_toa = stage.AddSound(nameof(game.MiniBoss12_Dantrum_toa), "bosses/burst");
        game.MiniBoss12Laze = stage.AddSound(nameof(game.MiniBoss12Laze), "bosses/laser");
        game.MiniBoss13_vocanh = stage.AddSound(nameof(game.MiniBoss13_vocanh), "bosses/wings");
        // Two pairs of charge and shot, one for the laser and one for the cannon. The shots have
        // the same sounds as MiniBoss12Laze and Mini11_Laze, through sources of their own.
        game.Tulaze1 = stage.AddSound(nameof(game.Tulaze1), "bosses/laser-charge");
        game.Banlaze1 = stage.AddSound(nameof(game.Banlaze1), "bosses/laser");
        game.Tulaze2 = stage.AddSound(nameof(game.Tulaze2), "bosses/cannon-charge");
        game.Banlaze2 = stage.AddSound(nameof(game.Banlaze2), "bosses/cannon");
    }
}
