namespace Vorlakin.Game.Workshop;

// Nothing in the game uses this namespace, and it is not imported: several of its names shadow common ones.
// The classes of this file only mark what kind of thing a node is.
public class Explosion : Component;

public class IMPACT : Explosion;

public class ENEMY : IMPACT
{
    public float Health;
    public int scoreValue;
}

public abstract class Basic_Enemy : ENEMY;

public abstract class Boss : ENEMY;

public abstract class Meteorites : ENEMY;

public sealed class Bullet_Enemy : IMPACT;

public class Bullet_Player;

public sealed class PLAYER : Bullet_Player;

/// <summary>Marks a node that sets things up.</summary>
public sealed class KhoiTao : Component;
