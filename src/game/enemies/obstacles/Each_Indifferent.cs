namespace Vorlakin.Game.Enemies;

/// <summary>A row of obstacles that falls down the screen, and then goes back to the pool with its pieces.</summary>
public sealed class Each_Indifferent : Component
{
    /// <summary>Among the row's own children, the pieces of <see cref="TypeMove"/> come after two of <see cref="MyType"/>.</summary>
    private const int FirstOfSecondList = 2;

    /// <summary>One piece: a sprite with a <see cref="Childr"/>.</summary>
    public Template Border = null!;

    /// <summary>The first list of pieces.</summary>
    public Type_Move_Indifferent[] MyType = [];

    /// <summary>The second list of pieces.</summary>
    public Type_Move_Indifferent[] TypeMove = [];

    /// <summary>The pieces come from the pool and the row expires. Otherwise they are its own children, and it stays.</summary>
    public bool isRecicle = true;

    /// <summary>The seconds that are left; endless while the row waits for <see cref="SpawBorder"/>.</summary>
    private float OldTimeToLive = float.PositiveInfinity;

    private float Speedy;

    /// <summary>Lays the row out and lets it fall 20 units, at 4 in every <paramref name="FireRate"/> seconds.</summary>
    public void SpawBorder(float FireRate)
    {
        (Speedy, OldTimeToLive) = (4 / FireRate, FireRate * 5);
        IDLE();
        SetToChildrent();
    }

    /// <summary>Lays out the first list.</summary>
    public void IDLE() => LayOut(MyType, firstChild: 0);

    /// <summary>Lays out the second list.</summary>
    public void SetToChildrent() => LayOut(TypeMove, FirstOfSecondList);

    /// <summary>Returns the pieces and the row to the pool.</summary>
    public void _Destroy()
    {
        for (var i = Node.ChildCount - 1; i >= 0; i--)
            Node[i].Recycle();
        Node.Recycle();
    }

    protected override void OnActivate()
    {
        (Speedy, OldTimeToLive) = (0, float.PositiveInfinity);
        if (isRecicle)
            return;

        IDLE();
        SetToChildrent();
    }

    protected override void OnStep()
    {
        Node.Position -= Vector3.UnitY * (Speedy * DeltaTime);
        if (isRecicle && (OldTimeToLive -= DeltaTime) <= 0)
            _Destroy();
    }

    private void LayOut(Type_Move_Indifferent[] pieces, int firstChild)
    {
        foreach (var (k, record) in pieces.Index())
        {
            var piece = isRecicle
                ? Border.Spawn(Node.Position + record.Trans.WithZ(), Maths.FromEuler(record.Euler))
                : Node[firstChild + k];
            piece.Get<SpriteRenderer>().Sprite = record.sprite;
            piece.Get<Childr>().TurnOnRotate(record.Type, record.Speed);
            piece.LocalScale = record.Scale;
            piece.SetParent(Node);
        }
    }
}
