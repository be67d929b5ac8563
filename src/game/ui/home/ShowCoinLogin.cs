namespace Vorlakin.Game.Ui;

/// <summary>The badge that promises a reward for signing in, until it has been paid.</summary>
public sealed class ShowCoinLogin : Component
{
    protected override void OnActivate() => Node.SetActive(!Store.Has(OnlineKeys.LoginBonusPaid));
}
