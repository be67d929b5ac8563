namespace Vorlakin.Game.Ui;

/// <summary>Tells the hangar's wheel that the coin shop is on show, and turns the shop back to its first tab when it goes.</summary>
public sealed class Setlaicoin : Component
{
    public UIcontroler UI = null!;

    /// <summary>True while the coin shop shows.</summary>
    public bool hienmuacoin;

    public void trunggian() => hienmuacoin = false;

    protected override void OnCreate() => hienmuacoin = true;

    protected override void OnActivate() => hienmuacoin = true;

    protected override void OnDeactivate()
    {
        UI.Press_three_btn(0);
        CallAfter(0.01f, trunggian);
    }
}
