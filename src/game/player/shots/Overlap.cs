namespace Vorlakin.Game.Player;

/// <summary>The explosion of an explosive shot. Neither the skin's factor nor the weapon's applies to it.</summary>
public sealed class Overlap : Component
{
    private readonly List<Node> reached = [];

    /// <summary>The explosion's effect, drawn for a radius of 1.</summary>
    public Template hieuungvacham = null!;

    public int colliderMask = Layers.Targets;

    /// <summary>The fighter type whose upgrades give the damage.</summary>
    public int Sothutudan;

    /// <summary>The damage multiplier, which a weapon may set for each shot.</summary>
    public float dame = 1;

    /// <summary>The damage of the last explosion.</summary>
    public float damemage;

    /// <summary>The radius.</summary>
    public float bankinh = 1;

    /// <summary>The camera shake's strength and seconds.</summary>
    public float SucManh, thoiGian;

    /// <summary>Explodes, damaging every receiver within the radius.</summary>
    public void Overlapthis()
    {
        hieuungvacham.SpawnEffect(Node.Position, bankinh);
        CameraShake.instance.ShakeCamera(SucManh, thoiGian);
        damemage = ShotDamage.Base(Sothutudan, dame);
        ShotDamage.DealAround(Node, bankinh, colliderMask, damemage, reached);
    }
}
