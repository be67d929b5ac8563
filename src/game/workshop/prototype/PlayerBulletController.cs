/*
 * Drives a bullet at a fixed vertical speed and turns its contacts into hits, kills, score and
 * pickups. The counts live in the shared GamePlayController, so they carry over from one bullet to
 * the next. Without a controller, or on a node with another tag, a contact does nothing and the
 * bullet flies on.
 */
namespace Vorlakin.Game.Workshop;

/// <summary>The prototype's bullet. Hits are counted for a whole colour, so the last one destroys whichever enemy took it.</summary>
public sealed class PlayerBulletController : Component
{
    private const int RedHits = 4, BlueHits = 6, BossHits = 200;
    private const int KillsForPickup = 5;

    public float speed;

    /// <summary>The explosion of a red enemy, and that of everything else.</summary>
    public Template hieuungvacham1 = null!, hieuungvacham2 = null!;

    /// <summary>The extra-life pickup and the bullet pickup.</summary>
    public Template congmang = null!, congdan = null!;

    /// <summary>The hit sound.</summary>
    public Sound vavaodich1 = null!;

    private Body _myBody = null!;

    protected override void OnCreate() => _myBody = Node.Get<Body>();

    protected override void OnPhysicsStep() => _myBody.Velocity = _myBody.Velocity with { Y = speed };

    protected override void OnContact(Node other)
    {
        if (other.Tag is not ("Enemy1" or "Enemy2" or "Boss" or "Test") || GamePlayController.instance is not { } game)
            return;

        // Read before Kill can destroy the enemy, because the explosion and the pickup are placed
        // here afterwards.
        var place = other.Position;
        Node.Destroy();
        Sfx.Play(vavaodich1);
        switch (other.Tag)
        {
            // The guard itself counts the hit, so a hit below the limit still registers though no
            // case runs. The fourth takes red from 3 to 4, kills and restarts the count.
            case "Enemy1" when ++game.red == RedHits:
                game.red = 0;
                Kill(hieuungvacham1, seconds: 1, score: 100);
                CountKill(ref game.red1, congmang);
                break;
            case "Enemy2" when ++game.blue == BlueHits:
                game.blue = 0;
                Kill(hieuungvacham2, seconds: 1, score: 200);
                CountKill(ref game.blue1, congdan);
                break;
            case "Boss" when ++game.boss == BossHits:
                Kill(hieuungvacham2, seconds: 4, score: 4000);
                break;
            case "Test":
                hieuungvacham2.Create(null, place);
                break;
        }

        void Kill(Template explosion, float seconds, int score)
        {
            other.Destroy();
            // The explosion appears at once and only its removal waits. The controller holds the
            // delayed call, as this bullet's node is already destroyed.
            game.CallAfter(seconds, explosion.Create(null, place).Destroy);
            game.playerScore += score;
        }

        // Takes the controller's counter by reference, so the fifth kill drops the pickup and
        // resets it there.
        void CountKill(ref int kills, Template pickup)
        {
            if (++kills != KillsForPickup)
                return;
            pickup.Create(null, place);
            kills = 0;
        }
    }
}
