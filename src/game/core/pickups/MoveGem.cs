namespace Vorlakin.Game.Core;

/// <summary>A gem that flies to the fighter. It only shows a reward that has been paid already.</summary>
public sealed class MoveGem : Component
{
    public float speed = 1;

    protected override void OnActivate() => Node.Position = new Vector3(0, 2, 0);

    protected override void OnStep() =>
        Node.Position = Maths.MoveTowards(Node.Position, Done_GameController.Current.player.Position, speed * DeltaTime);

    protected override void OnContact(Node other)
    {
        if (other.Tag is not (Tags.Player or Tags.Shield))
            return;

        Presents.Sparkle(Node);
        Node.Hide();
        Done_GameController.Current.coins.Play();
    }
}
