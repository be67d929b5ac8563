/*
 * Checks the game's content without playing it: one test passes when the wiring check returns no
 * problems, and the other loads each sprite and rig, so a load that throws names its key.
 */
namespace Vorlakin.Game.Tests;

public class WiringTests
{
    [Fact]
    public void Both_scenes_and_every_template_are_fully_wired()
    {
        var problems = Wiring.Check(new World(), typeof(PlayScene).Assembly, LoadingScene.Scene, PlayScene.Scene);

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Every_sprite_and_rig_file_can_be_read()
    {
        var assets = Assets.Shared;

        Assert.All(assets.Keys(Sprite.Folder, ".svg"), key => Sprite.Load(assets, key));
        Assert.All(assets.Keys(RigData.Folder, ".json"), key => RigData.Load(assets, key));
    }
}
