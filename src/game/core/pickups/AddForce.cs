namespace Vorlakin.Game.Core;

/// <summary>The drumstick: a coin that is tossed up and tumbles down.</summary>
public sealed class AddForce : Component
{
    public Body myRigibody = null!;
    public SpriteRenderer myImage = null!;

    /// <summary>The picture of each of the three kinds.</summary>
    public Sprite[] ga = null!;

    /// <summary>The strength of the toss.</summary>
    public float heso = 1000;

    /// <summary>Its size.</summary>
    public float ratio = 0.66f;

    /// <summary>The coins that it is worth.</summary>
    public int sotien;

    /// <summary>Tosses it.</summary>
    public void Add()
    {
        var toss = new Vector2(Random.Range(-0.8f, 0.8f), Random.Range(0, 1.5f));
        myRigibody.AddForce(toss * heso);
        myRigibody.AngularVelocity = -toss.X * 400;
    }

    /// <summary>Makes it a drumstick of kind 0, 1 or 2.</summary>
    public void SetAnh(int thutu)
    {
        sotien = thutu + 1;
        myImage.Sprite = ga[thutu];
        Node.Scaled(Done_GameController.heSoTiLeManHinh * ratio);
    }

    protected override void OnActivate() => Add();

    protected override void OnContact(Node other)
    {
        if (other.Tag == Tags.DrumstickRemover)
            Node.Recycle();
    }
}
