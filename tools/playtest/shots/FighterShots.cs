namespace Vorlakin.Playtest;

/// <summary>Each fighter at three weapon levels and in the power state, in both skins; the bomb, the shields and the preview.</summary>
internal sealed class FighterShots : IShots
{
    private const int PowerState = 0;

    private static readonly int[] Levels = [1, 5, 10, PowerState];

    public IEnumerable<Shot> Shots =>
    [
        .. Fighters.All.Select(fighter => new Shot($"weapons/{fighter.Name}", studio =>
        {
            SnapLevels(studio, fighter, skin: false);
            SnapLevels(studio, fighter, skin: true);
        })),
        new("weapons/bomb", SnapBomb),
        new("weapons/shields", studio =>
        {
            using var run = FacingAWave(studio);
            foreach (var raise in (Action[])[run.Game.game.vodich, run.Game.game.Settime])
            {
                raise();
                run.Wait(0.5f);
                studio.Snap(run.World, area: Rect.Around(Canvas.WorldToView(run.Game.player.Position), new Vector2(380)));
            }
        }),
        new("weapons/preview", SnapPreviews),
        new("play/first-flight", studio =>
        {
            var options = new WorldOptions();
            using var run = GameRun.Launch(options: options with { Platform = options.Platform with { Language = studio.Language } });
            run.WaitUntil(() => run.IsShown("DragHint"));
            run.Wait(7);
            studio.Snap(run.World);
        }),
    ];

    private static void SnapLevels(Studio studio, Fighter fighter, bool skin)
    {
        using var run = FacingAWave(studio);
        var game = run.Game;
        ControlSkin.Current.sohieuskinTamthoi[fighter.Type] = skin ? 1 : 0;
        game.ShowImagePlayer(fighter.Type);
        foreach (var level in Levels)
        {
            if (level == PowerState)
                game.Turn_On_StatePow();
            else
                game.Addition_Bullet(level - game.dan);
            AwaitFullVolley(run);
            studio.Snap(run.World, $"{(skin ? fighter.SkinName : fighter.Name)}: {(level == PowerState ? "power" : level.Plain())}");
        }
    }

    /// <summary>
    /// Lets the weapon settle, then waits for a moment when every kind of shot that it fired meanwhile is in flight and
    /// the sky is about as full as it gets, so that a quick shot or a rarer side shot is not caught between two volleys.
    /// </summary>
    private static void AwaitFullVolley(GameRun run)
    {
        const float SettleSeconds = 2.5f, FullEnough = 0.75f;
        var (kinds, most) = (new HashSet<Template>(), 0);
        for (var step = 0; step < SettleSeconds * Clock.StepsPerSecond; step++)
        {
            run.Step();
            var shots = ShotsInFlight(run);
            kinds.UnionWith(shots.Select(shot => shot.Template!));
            most = Math.Max(most, shots.Count);
        }

        run.TryWaitUntil(() => ShotsInFlight(run) is var shots && shots.Count >= FullEnough * most
            && kinds.IsSubsetOf(shots.Select(shot => shot.Template!)), seconds: 1.5f);
    }

    /// <summary>The shots in flight; every weapon fires under the same parent.</summary>
    private static List<Node> ShotsInFlight(GameRun run) =>
        [.. run.World.Pool.Spawned.Where(node => node.Parent == run.Game.game7.chuadan)];

    private static void SnapBomb(Studio studio)
    {
        using var run = FacingAWave(studio, sturdy: false);
        run.Game.DestroyByNewAtomBoom();
        foreach (var seconds in (float[])[0.8f, 1, 0.25f, 0.1f, 0.15f, 0.2f, 0.3f, 0.5f])
        {
            run.Wait(seconds);
            studio.Snap(run.World);
        }
    }

    private static void SnapPreviews(Studio studio)
    {
        using var run = GameRun.AtHome(language: studio.Language);
        foreach (var fighter in Fighters.All)
        {
            var preview = run.AddFiringPreview(fighter.Type, inSkin: fighter.Type % 2 == 1);
            run.Wait(8.9f);
            studio.Snap(run.World, fighter.Name, Rect.Around(View.Centre, new Vector2(480, 900)));
            preview.Node.Destroy();
        }
    }

    /// <summary>A level's first wave in its places, and a fighter that holds its fire and cannot be hit.</summary>
    private static GameRun FacingAWave(Studio studio, bool sturdy = true)
    {
        var run = GameRun.AtHome(levelsCleared: 2, language: studio.Language).StartPlay(2).WaitUntilArmed();
        run.Wait(0.5f);
        run.Game.Turn_Off_Fire();
        Done_DestroyByContact.isDie = true;
        run.Wait(7);
        foreach (var receiver in run.Live<Done_DestroyByContact>().Where(receiver => sturdy && receiver.isEnemy))
            receiver.m = float.MaxValue;
        return run;
    }
}
