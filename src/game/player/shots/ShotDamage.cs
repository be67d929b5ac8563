namespace Vorlakin.Game.Player;

/// <summary>The damage of the fighter's weapons, before the skin's factor and the weapon's own.</summary>
public static class ShotDamage
{
    // Built once: the damage is looked up for every shot.
    private static readonly (string Coefficient, string Power)[] StoredKeys =
        [.. Enumerable.Range(0, Fighters.Count).Select(fighter => (Keys.Damage(fighter), Keys.Power(fighter)))];

    public static float VipFactor => Control_VipSystem.Current.BenefitFloat(VipBenefit.AttackFactor);

    public static float Coefficient(int fighter) => World.Current.Store.GetFloat(StoredKeys[fighter].Coefficient);

    /// <summary>The fighter's power upgrade. A stored level below the first would heal what it hits.</summary>
    public static int Power(int fighter) =>
        Math.Max(World.Current.Store.GetInt(StoredKeys[fighter].Power), UIcontroler.FirstUpgradeLevel);

    public static float Base(int fighter, float multiplier) => Coefficient(fighter) * Power(fighter) * multiplier * VipFactor;

    /// <summary>Deals <paramref name="damage"/> to every receiver within a circle.</summary>
    public static void DealAround(Node centre, float radius, int mask, float damage, List<Node>? scratch = null)
    {
        foreach (var node in centre.World.Physics.OverlapCircle(centre.Position.XY, radius, mask, scratch))
        {
            // An earlier death in this list may have taken others with it.
            if (node.IsActiveInTree)
                node.Find<Done_DestroyByContact>()?.Vacham(damage);
        }
    }
}
