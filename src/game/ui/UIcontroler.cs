namespace Vorlakin.Game.Ui;

/// <summary>The menu controller: home and the screens that open from it.</summary>
public sealed partial class UIcontroler : Component
{
    public static UIcontroler Current => World.Current.Single<UIcontroler>();

    protected override void OnCreate() => BecomeSingle(this);
}
