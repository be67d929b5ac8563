namespace Vorlakin.Game.Ui;

/// <summary>The texts of the chosen language.</summary>
public sealed partial class PopupPaper : Component
{
    public static PopupPaper Current => World.Current.Single<PopupPaper>();

    protected override void OnCreate() => BecomeSingle(this);
}
