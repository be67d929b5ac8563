namespace Vorlakin.Game.Core;

/// <summary>Plays the menu music in the menus and the level's track in a play. A boss pauses that track for its own.</summary>
public sealed class Soundtrack : Component
{
    public Done_GameController game = null!;

    /// <summary>The levels take turns with these.</summary>
    public Sound[] playTracks = null!;

    /// <summary>The track of the play that is on; none in the menus.</summary>
    private Sound? current;

    // Late, to have the last word over a boss that is removed as its level is left and resumes the level's track.
    protected override void OnLateStep()
    {
        var (menu, play) = (game.Music_Menu, game.Music_Ingame);
        if (!game.inGame.IsActiveInTree)
        {
            current = null;
            play.Stop();
            if (!menu.IsPlaying)
                menu.Play();
            return;
        }

        var track = game.isEndLess ? playTracks[^1] : playTracks[game.mandangchon % playTracks.Length];
        if (track == current)
            return;

        menu.Stop();
        play.Stop();
        play.Clip = current = track;
        if (!Array.Exists(game.Music_MiniBoss, bossMusic => bossMusic.IsPlaying))
            play.Play();
    }
}
