namespace Vorlakin.Game.Player;

/// <summary>Flies a player shot in a straight line, in its parent's units.</summary>
public sealed class Move : Component
{
    // A shot lives for as long as its start speed needs to climb this far.
    private const float PlainReach = 9;
    private const float AcceleratingReach = 10;

    /// <summary>The flight angle in degrees: 0 is straight up, and positive leans to the right.</summary>
    public float goc;

    public float speed;

    /// <summary>Whether the shot gathers speed and grows.</summary>
    public bool isNewTypeBulet;

    /// <summary>The speed and the scale gained each second.</summary>
    public float heso, heSoScale;

    /// <summary>The scale at the start.</summary>
    public Vector3 dau;

    /// <summary>The speed and the scale gained so far.</summary>
    private float HeSoGiaToc, hesoPhongto;

    private float xDir, yDir;

    /// <summary>Starts the shot at angle <paramref name="g"/> and speed <paramref name="s"/>.</summary>
    public void SetGocSpeed(float g, float s) => Launch(g, s, PlainReach);

    /// <summary>Starts the shot with an acceleration, a start scale and a growth.</summary>
    public void SetGocSpeed(float g, float s, float heso, float dau, float heSoScale)
    {
        Launch(g, s, AcceleratingReach);
        this.heso = heso;
        this.dau = new Vector3(dau);
        this.heSoScale = heSoScale;
    }

    protected override void OnActivate()
    {
        HeSoGiaToc = hesoPhongto = 0;
        Node.LocalScale = dau;
    }

    protected override void OnStep()
    {
        if (isNewTypeBulet)
        {
            HeSoGiaToc += DeltaTime * heso;
            hesoPhongto += DeltaTime * heSoScale;
            Node.LocalScale = dau + new Vector3(hesoPhongto);
        }

        Node.LocalPosition += new Vector3(xDir, yDir, 0) * (speed + HeSoGiaToc) * DeltaTime;
    }

    private void Launch(float angle, float startSpeed, float reach)
    {
        (goc, speed) = (angle, startSpeed);
        (xDir, yDir) = (Maths.Sin(angle), Maths.Cos(angle));
        Node.Find<Move_type0>()?.Settime(reach / (yDir * speed));
    }
}
