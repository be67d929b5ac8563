namespace Vorlakin.Game.Progression;

// Each fighter's ring of cards, on which its two looks take turns.
public sealed partial class ControlSkin
{
    public const int CentreCard = 2;
    public const float CardStep = 293;

    /// <summary>The carousel is ready to move.</summary>
    public bool isMoving = true;

    public float timeMove = 0.2f;

    /// <summary>The size of the card in the centre.</summary>
    public float Scale = 1.55f;

    /// <summary>The tints of the pictures at the sides and in the centre.</summary>
    public Color dark = Color.White.WithAlpha(120 / 255f), lightt = Color.White;

    /// <summary>The places of the cards.</summary>
    private Vector3[] vitri = [];

    /// <summary>Moves the cards to the left.</summary>
    public void Previous() => StartRoutine(Step(ShownFighter, -1));

    /// <summary>Moves the cards to the right.</summary>
    public void Next() => StartRoutine(Step(ShownFighter, 1));

    protected override void OnStart()
    {
        vitri = [.. myskin[0].group.Children.Select(card => card.LocalPosition)];
        foreach (var fighter in myskin)
            PlaceCards(fighter.group);
        UpdateManhGhep();
    }

    private IEnumerator<Wait> Step(int fighter, int direction)
    {
        if (!isMoving)
            yield break;
        UIcontroler.Current.fly.Play();
        isMoving = false;

        var ring = myskin[fighter].group;
        foreach (var (index, card) in ring.Children.Index())
        {
            var isNextCentre = index == CentreCard - direction;
            Light(card, isNextCentre);
            card.ScaleTo(isNextCentre ? Scale : 1, timeMove);
            card.MoveLocalXTo(card.LocalPosition.X + direction * CardStep, timeMove);
        }

        yield return Wait.Seconds(timeMove + 0.01f);

        var last = ring.ChildCount - 1;
        ring[direction < 0 ? 0 : last].SiblingIndex = direction < 0 ? last : 0;
        PlaceCards(ring);
        sohieu[fighter] = 1 - sohieu[fighter];
        UpdateSkin(sohieu[ShownFighter]);
        isMoving = true;
    }

    private void PlaceCards(Node ring)
    {
        foreach (var (index, card) in ring.Children.Index())
        {
            card.Scaled(index == CentreCard ? Scale : 1).LocalPosition = vitri[index];
            Light(card, index == CentreCard);
        }
    }

    private void Light(Node card, bool isCentre)
    {
        card[0].Get<Image>().Color = isCentre ? lightt : dark;
        card[0][0].SetActive(isCentre);
    }
}
