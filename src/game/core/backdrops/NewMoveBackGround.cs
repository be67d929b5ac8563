namespace Vorlakin.Game.Core;

/// <summary>Scrolls a piece of the backdrop down, round a loop, and faster while the fighter dashes in at the start of a play.</summary>
public sealed class NewMoveBackGround : Component
{
    /// <summary>The height of the loop at a <see cref="hesoTrenDuoi"/> of 1.</summary>
    public const float LoopHeight = 25.6f;

    private const float FadeInSeconds = 5;
    private const float MeteorSpread = 3;
    private const float MostDrift = 0.25f;

    /// <summary>Units a second.</summary>
    public float speedy;

    /// <summary>The piece is left as it is, rather than fitted to the screen.</summary>
    public bool isMid = true;

    /// <summary>The factor on the loop's height.</summary>
    public float hesoTrenDuoi = 1;

    /// <summary>Without it the piece ignores the dash.</summary>
    public Done_GameController? controller;

    /// <summary>A meteor, which comes back at a new place and with a new drift each time.</summary>
    public bool isThienthach;

    /// <summary>A cloud, which scrolls away for good at its <see cref="soluotChuan"/>th pass.</summary>
    public bool isCloud;

    /// <summary>The passes of a cloud; 0 means 10.</summary>
    public int soluotChuan;

    /// <summary>The drift to the left, as a share of the speed.</summary>
    public float hesoTrucX;

    private SpriteRenderer? MySprite;
    private Color idleColor;
    private Tween? fade;

    /// <summary>The passes that a cloud has made.</summary>
    private int soluot;

    protected override void OnCreate()
    {
        if (!isMid)
        {
            Node.Position *= Done_GameController.heSoTiLeManHinh;
            Node.LocalScale *= Done_GameController.heSoTiLeManHinh;
        }

        MySprite = Node.Find<SpriteRenderer>();
        idleColor = MySprite?.Color ?? Color.White;
        if (soluotChuan == 0)
            soluotChuan = 10;
    }

    protected override void OnActivate()
    {
        MySprite?.Color = Color.Black;
        fade = MySprite?.TintTo(idleColor, FadeInSeconds);
    }

    protected override void OnDeactivate()
    {
        fade?.Kill();
        MySprite?.Color = Color.Black;
        soluot = 0;
    }

    protected override void OnStep()
    {
        var place = Node.Position - new Vector3(hesoTrucX, controller?.speedBgrIngame ?? 1, 0) * (speedy * DeltaTime);
        if (place.Y < -hesoTrenDuoi * LoopHeight / 2)
        {
            if (isThienthach)
                place.X = Random.Range(-MeteorSpread, MeteorSpread);
            hesoTrucX = isThienthach ? Random.Range(0, place.X < 0 ? MostDrift : -MostDrift) : 0;
            if (isCloud)
                soluot++;
            if (soluot < soluotChuan)
                place.Y += hesoTrenDuoi * LoopHeight;
        }

        Node.Position = place;
    }
}
