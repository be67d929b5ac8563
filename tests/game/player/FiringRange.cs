namespace Vorlakin.Game.Tests;

/// <summary>The real play scene with the fighter in it and no level, and dummies to shoot at.</summary>
public abstract class FiringRange : IDisposable
{
    protected const float Sturdy = 100_000;

    protected FiringRange()
    {
        Run = GameRun.AtHome();
        Game.menu_home.Hide();
        Game.player.Show();
        Run.Step();
        (Game.playerdied, Game.Game_state) = (false, true);
    }

    protected GameRun Run { get; }

    protected Done_GameController Game => Run.Game;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float DamageTo(Done_DestroyByContact dummy) => Sturdy - dummy.m;

    protected void Arm(int fighter, int level)
    {
        Game.ShowImagePlayer(fighter);
        Game.dan = level;
        Game.Addition_Bullet(0);
    }

    protected void WearSkin(int fighter) => Run.Store.SetInt(SkinLook.WornKey(fighter), 1);

    /// <summary>A receiver that cannot die, in the first enemy group, with a hit marker.</summary>
    protected Done_DestroyByContact AddDummy(float x, float y, float radius = 0.3f)
    {
        var dummy = new Node("Dummy") { Layer = Layers.Enemy, Tag = Tags.Enemy, Position = new Vector3(x, y, 0) };
        dummy.AddChild("Figure").AddChild("Marker").Hide();
        dummy.Add(new CircleCollider(radius));
        var receiver = dummy.Add(new Done_DestroyByContact { m = Sturdy });
        dummy.SetParent(Game.groupenemy[0]);
        return receiver;
    }

    protected List<Node> InFlight(Template shot) => [.. Run.World.Pool.Spawned.Where(node => node.Template == shot)];

    /// <summary>Steps until shots of a kind are in flight.</summary>
    protected List<Node> Await(Template shot, float seconds = 2)
    {
        Run.WaitUntil(() => InFlight(shot).Count > 0, seconds);
        return InFlight(shot);
    }
}
