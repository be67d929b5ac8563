namespace Vorlakin.Game.Formations;

/// <summary>Three rings of a honeycomb that turn one way and back for as long as the wave lasts.</summary>
public sealed class Type49() : Formation(followUpAfter: 7, FollowUp.None)
{
    private const int Quantity = 6;

    public Vector3 Center_circle = new(0, 1.5f, 0);

    /// <summary>The view as <see cref="SetPosition"/> found it. The rings do not depend on it.</summary>
    public ViewShape Shape { get; private set; }

    /// <summary>Measures the view.</summary>
    public void SetPosition() => Shape = ViewShape.Measured;

    protected override void FlyIn() => Run(Enemies(0));

    private void Run(Roster enemies)
    {
        SetIDLE(new Vector3(0, 7, 0), enemies);
        new HexLattice(Center_circle, spacing: 0.8f * tile, Quantity).MOVE(enemies);
    }
}
