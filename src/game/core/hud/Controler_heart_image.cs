namespace Vorlakin.Game.Core;

/// <summary>A health bar, on the image that it fills. Full is the health that its receiver has a frame after the bar is shown.</summary>
public sealed class Controler_heart_image : Component
{
    /// <summary>The receiver whose health is shown.</summary>
    public Done_DestroyByContact this_heart = null!;

    /// <summary>The full health.</summary>
    public float maugoc;

    /// <summary>The health at which the bar is empty.</summary>
    public float empty;

    /// <summary>False while <see cref="set_heart"/> is catching up.</summary>
    public bool giam;

    private Image? myimage;

    public void SetHealth(float this_heart1)
    {
        if (maugoc > empty && myimage != null)
            myimage.Fill = (this_heart1 - empty) / (maugoc - empty);
    }

    /// <summary>Shows the receiver's health a moment from now.</summary>
    public IEnumerator<Wait> set_heart()
    {
        giam = false;
        yield return Wait.Seconds(0.1f);
        SetHealth(this_heart.m);
        giam = true;
    }

    protected override void OnCreate() => myimage = Node.Find<Image>();

    protected override void OnActivate() => StartRoutine(trunggian());

    /// <summary>Waits for the owner to set the health, and takes that as full.</summary>
    private IEnumerator<Wait> trunggian()
    {
        yield return Wait.Frame;
        giam = true;
        myimage?.Fill = 1;
        maugoc = this_heart.m;
    }
}
