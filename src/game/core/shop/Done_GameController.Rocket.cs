namespace Vorlakin.Game.Core;

// The rocket item.
public sealed partial class Done_GameController
{
    private static readonly Vector3 RocketStart = new(-0.5f, -7, 0);

    public Template atomBoom = null!;

    /// <summary>Launches an atom bomb from below the screen.</summary>
    public void DestroyByNewAtomBoom()
    {
        atomBoom.Create(luutru1, RocketStart).Scaled(1);
        fly.Play();
        StartRoutine(Nomanh());
    }

    /// <summary>The rumble of the bomb's blast.</summary>
    public IEnumerator<Wait> Nomanh()
    {
        yield return Wait.Seconds(2);
        nosieumanh.Play();
        yield return Wait.Seconds(3.5f);
        nosieumanh.Stop();
    }
}
