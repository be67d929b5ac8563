namespace Vorlakin.Game.Workshop;

/// <summary>A sample record.</summary>
public sealed class TestClass
{
    public string myString = "", go_id = "";
    public Node? go;
    public Vector3 somePosition;
    public Color color;
    public int[] myArray = [2, 43, 12];
}

public sealed class TestCompression : Component;

/// <summary>Shuffles the numbers 0 to 9.</summary>
public sealed class TestRandom : Component
{
    public readonly int[] dsdsd = [.. Enumerable.Range(0, 10)];

    protected override void OnCreate() => Random.Shuffle(dsdsd);
}

/// <summary>Shrinks an enemy's first child to nothing.</summary>
public sealed class TestSlot : Component
{
    public Node Enemy = null!;

    protected override void OnStart() => Enemy[0].Scaled(0);
}

/// <summary>Counts the members of five groups.</summary>
public sealed class ParentNextLevel : Component
{
    public Node[] listgroup1 = null!;

    /// <summary>The size of each group.</summary>
    public readonly int[] h = new int[5];

    /// <summary>The total.</summary>
    public int tongso;

    /// <summary>Counts, and returns the total.</summary>
    public int Tongso()
    {
        for (var i = 0; i < h.Length; i++)
            h[i] = listgroup1[i].ChildCount;
        return tongso = h.Sum();
    }
}
