namespace Vorlakin.Game.Formations;

/// <summary>Three rings of a honeycomb that turn one way and back for as long as the wave lasts.</summary>
public sealed class Type49() : Formation(followUpAfter: 7, FollowUp.None)
{
    public Vector3 Center_circle = new(0, 1.5f, 0);

    protected override void FlyIn()
    {
        var enemies = Enemies(0);
        enemies.Place(new Vector3(0, 7, 0));
        new HexLattice(Center_circle, spacing: 0.8f * tile, quantity: 6).MOVE(enemies);
    }
}
