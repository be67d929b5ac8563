namespace Vorlakin.Game.Player;

/// <summary>A gun whose shots gather speed and grow as they fly.</summary>
public abstract class AcceleratingGun : Gun
{
    /// <summary>Seconds between volleys, before the level shortens them.</summary>
    public float fireRate;

    public float speed;

    /// <summary>The speed that a shot gains each second.</summary>
    public float heSoGiaToc;

    /// <summary>A shot's scale at the muzzle.</summary>
    public float ScaleBandau = 1;

    /// <summary>The scale that a shot gains each second.</summary>
    public float heSoTangScale;

    /// <summary>A factor on <see cref="ScaleBandau"/>, which takes in the screen factor at the start.</summary>
    public float scale = 1;

    protected override void OnStart() => scale *= Done_GameController.heSoTiLeManHinh;

    /// <summary>Fires one of <paramref name="bullet"/> from each barrel, pointing along its flight.</summary>
    protected void FireVolley(Template bullet, Vector3 muzzle, ReadOnlySpan<Barrel> barrels)
    {
        Flash();
        foreach (var barrel in barrels)
        {
            Load(bullet, Node, muzzle + new Vector3(barrel.X, barrel.Y, 0), barrel.Turn)
                .Get<Move>().SetGocSpeed(-barrel.Turn, speed, heSoGiaToc, ScaleBandau * scale, heSoTangScale);
        }
    }
}
