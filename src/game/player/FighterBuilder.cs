/*
 * Assembles the player's fighter and stores its parts in the game controller. Build adds the
 * steering, the weapons from one Armoury and a Body node that holds the power aura and the
 * pictures. Weapons and pictures are both indexed by fighter type, so their orders must agree.
 * FighterBody tilts Body alone and shows the aura by the controller's power flag.
 */
namespace Vorlakin.Game.Player;

/// <summary>Fits out the controller's fighter: its steering, its seven pictures and their weapons.</summary>
public static class FighterBuilder
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var steering = game.player.Add<PlayerControll>();

        var shots = stage.Field.AddChild("PlayerShots");
        shots.Order = Orders.PlayerShots;
        var arms = new Armoury(game.player, shots, game.sound);
        // The index is the fighter type, which the field names do not follow: type 3 is game3_1
        // and type 4 is game5.
        game.TurnOf =
        [
            game.game1_1 = arms.Type0,
            game.game2 = arms.Type1,
            game.game3 = arms.Type2,
            game.game3_1 = arms.Type3,
            game.game5 = arms.Type4,
            game.game6 = arms.Type5,
            game.game7 = arms.Type6,
        ];
        arms.Type4.danset.Order = Orders.PlayerShots;

        var body = game.player.AddChild("Body");
        body.Add(new FighterBody(AddPowerAura(body)));
        game.play = Fighters.AddPictures(body);
        game.atomBoom = Bombs.Atom;

        FirstFlightHint.Build(stage, steering);
        // The controller's fields are read when the callback runs, so Build does not need them
        // set.
        stage.Link(() =>
        {
            (steering.PausePanel, steering.ShopInGame) = (game.pausepanel, game.shopInGame);
            (steering.tenlua1, steering.tenlua2) = (game.newTenlua, game.newTenlua2);
            (steering.battu1, steering.battu2) = (game.newKhien, game.newKhien2);
        });
    }

    private static Node AddPowerAura(Node body)
    {
        var color = Glow.Cyan.Color;
        var aura = body.AddChild("PowerAura").Hide();
        var surge = Sound.Named("player/power");
        // Renewing the power state drops and raises the flag within one call, so FighterBody's
        // late step sees no gap and the aura stays shown.
        aura.WhenShown(() => Sfx.Play(surge));
        var rays = aura.AddChild("Rays").Scaled(1.25f);
        rays.AddLight(ShotEffects.Rays, color);
        rays.Spin(secondsPerTurn: -5);
        aura.Add(ShotEffects.Bloom(ShotEffects.Halo, color.WithAlpha(0.6f), size: 3, growth: 1.7f, life: 0.5f)).Rate = 4;
        var embers = aura.Add(ShotEffects.Twinkles(color, burst: 0, speed: 4, life: 0.5f));
        (embers.Rate, embers.Direction, embers.Area) = (40, (260, 280), new Vector2(1, 0.5f));
        return aura;
    }
}
