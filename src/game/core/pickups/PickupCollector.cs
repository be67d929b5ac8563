namespace Vorlakin.Game.Core;

/// <summary>Picks up what it touches for the fighter.</summary>
public class PickupCollector : Component
{
    /// <summary>The sounds of a drumstick: the usual one, and that of one worth two coins.</summary>
    public AudioSource eat = null!, Gem = null!;

    protected static Done_GameController gameController => Done_GameController.Current;

    protected override void OnContact(Node other)
    {
        // The gem has no tag, as it collects itself.
        var present = other.Find<all_controler_ofPresent>();
        if (other.Layer != Layers.Pickup || other.Tag == "" || present is { isDestroy: true })
            return;

        Presents.Sparkle(other);
        if (present != null)
            present.Destroy();
        else
            other.Recycle();

        switch (other.Tag)
        {
            case Tags.Drumstick: Eat(other.Get<AddForce>().sotien); break;
            case Tags.Shield: gameController.game.vodich(); break;
            case Tags.LifePickup: GainLife(); break;
            case Tags.WeaponPickup: gameController.Addition_Bullet(1); break;
            case Tags.PowerPickup: gameController.Turn_On_StatePow(); break;
            default: gameController.Translate_Type_Player(present!.kind); break;
        }
    }

    private static void GainLife()
    {
        gameController.congmang(1);
        Sfx.Play(Sound.Named("pickups/life"));
    }

    private void Eat(int coins)
    {
        gameController.AddCoinBonus(coins);
        (coins == 2 ? Gem : eat).Play();
    }
}
