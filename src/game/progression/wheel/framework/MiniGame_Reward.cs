namespace Quorvel.MiniGames;

/// <summary>One slot of a <see cref="MiniGame"/>.</summary>
public class MiniGame_Reward : Component
{
    public float Probability = 1;

    /// <summary>When it is shown, it moves to whatever was picked.</summary>
    public bool _AttachToCaller = true;

    /// <summary>Winning it ends the game.</summary>
    public bool _EndGame;

    public Action<MiniGame_Reward>? _OnRewarded, _OnRespin;

    /// <summary>The slot has been won.</summary>
    public virtual void Execute(MiniGame game, Node? parent)
    {
        Show(parent);
        if (_EndGame)
            game._Controller?.StopGame();
        _OnRewarded?.Invoke(this);
    }

    /// <summary>The slot was the last one won, and a new round starts.</summary>
    public virtual void Execute2(MiniGame game, Node? parent) => _OnRespin?.Invoke(this);

    public virtual void Show(Node? parent)
    {
        Node.Show();
        if (_AttachToCaller && parent != null)
            Node.Position = parent.Position;
    }

    public virtual void Hide() => Node.Hide();
}
