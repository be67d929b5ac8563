namespace Vorlakin.Game.Ui;

/// <summary>A dotted path, one child image to a dot, along which a light can run.</summary>
public sealed class duongnoi : Component
{
    private const int Faint = 45, Steady = 160;

    /// <summary>The opacity of the lit dot and of the ten behind it, out of 255.</summary>
    private static readonly int[] Tail = [255, 245, 225, 205, 185, 145, 125, 105, 85, 65, 45];

    /// <summary>The number of dots.</summary>
    public int a;

    /// <summary>The dot that is lit.</summary>
    public int count;

    /// <summary>Seconds from one dot to the next.</summary>
    public float time = 0.25f;

    /// <summary>Sets the light running.</summary>
    public void lunglinh()
    {
        CancelCalls(Trunggian);
        CallEvery(0, time, Trunggian);
    }

    /// <summary>Puts the light out.</summary>
    public void toimau()
    {
        CancelCalls(Trunggian);
        LightAll(Faint);
        count = 0;
    }

    /// <summary>Lights every dot evenly.</summary>
    public void Binhthuong() => LightAll(Steady);

    /// <summary>Takes the light one dot further.</summary>
    public void Trunggian()
    {
        if (!IsLive)
            return;

        if (count >= a)
        {
            count = 0;
            LightAll(Faint);
        }

        for (var behind = 0; behind < (count >= Tail.Length ? Tail.Length : 1); behind++)
            Light(count - behind, Tail[behind]);
        count++;
    }

    protected override void OnCreate() => a = Node.ChildCount;

    private void LightAll(int alpha)
    {
        for (var dot = 0; dot < Node.ChildCount; dot++)
            Light(dot, alpha);
    }

    private void Light(int dot, int alpha) => Node[dot].Get<Image>().Color = Color.Hex(0xffffe1, alpha / 255f);
}
