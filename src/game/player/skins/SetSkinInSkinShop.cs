namespace Vorlakin.Game.Player;

/// <summary>
/// Marks the shown fighter's skin as worn for as long as its node is shown, so that a preview on or under the node
/// appears in that skin. It must come before whatever reads the mark.
/// </summary>
public sealed class SetSkinInSkinShop : Component
{
    private int? markedFighter;

    /// <summary>Marks the shown fighter's skin as worn.</summary>
    public void Set()
    {
        UnSet();
        markedFighter = Done_GameController.Current.UIcontrol.showing_player;
        PlayerPrefsE.SetInt(SkinLook.WornKey(markedFighter.Value), 1);
    }

    /// <summary>Takes off the mark that <see cref="Set"/> made, unless that skin is owned.</summary>
    public void UnSet()
    {
        if (markedFighter is { } fighter)
            SkinLook.TakeOffUnlessOwned(fighter);
        markedFighter = null;
    }

    protected override void OnActivate() => Set();

    protected override void OnDeactivate() => UnSet();

    protected override void OnAppQuit() => UnSet();
}
