namespace Vorlakin.Game.Core;

/// <summary>The widgets of one milestone row on the endless screen.</summary>
public sealed class EachRewardsHighestWaveEndLess
{
    /// <summary>The claim button.</summary>
    public Node BTN = null!;

    /// <summary>The highlight of a reached row.</summary>
    public Node PanelNew = null!;

    /// <summary>The tick of a row whose box was taken.</summary>
    public Node V = null!;

    public Image arrow = null!;
    public Node Green = null!;

    public void Show(bool reached, bool taken)
    {
        BTN.SetActive(reached && !taken);
        PanelNew.SetActive(reached);
        V.SetActive(taken);
        arrow.Color = reached ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        Green.SetActive(reached);
    }
}
