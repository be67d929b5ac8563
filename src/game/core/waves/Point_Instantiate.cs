namespace Vorlakin.Game.Core;

/// <summary>One look, and the hens of a formation that wear it.</summary>
public sealed class Point_Instantiate
{
    public string animationName = "";
    public string mySkinName = "";
    public RigData type_enemy = null!;

    /// <summary>Each hen's place in its group.</summary>
    public int[] x = [];

    /// <summary>Each hen's group.</summary>
    public int[] y = [];

    /// <summary>Which of the spawner's explosions the hens die in.</summary>
    public int TypeExplosion;
}
