namespace Vorlakin.Game.Player;

/// <summary>How the fighter carries itself: it banks into sideways moves, and shines in the power state.</summary>
public sealed class FighterBody(Node aura) : Component
{
    private const float FullBankSpeed = 9;
    private const float BankDegrees = 9;
    private const float Foreshortening = 0.2f;
    private const float Responsiveness = 12;

    private float lastX;

    /// <summary>From -1, hard left, to 1.</summary>
    private float bank;

    protected override void OnActivate() => (lastX, bank) = (Node.Position.X, 0);

    protected override void OnLateStep()
    {
        var game = Done_GameController.Current;
        aura.SetActive(game.power);
        if (DeltaTime == 0)
            return;

        var x = Node.Position.X;
        bank = Maths.Lerp(bank, Math.Clamp((x - lastX) / DeltaTime / FullBankSpeed, -1, 1), Responsiveness * DeltaTime);
        lastX = x;
        Node.Turned(-bank * BankDegrees).LocalScale = new Vector3(1 - MathF.Abs(bank) * Foreshortening, 1, 1);
    }
}
