using System.Globalization;

namespace Vorlakin.Game.Ui;

/// <summary>Turns a tap on the campaign map into the choice of a level.</summary>
public sealed class ChosenLvByRayCast : Component
{
    /// <summary>Codes from here on are not campaign levels, and have no lock.</summary>
    private const int FirstFreeCode = 100;

    public Camera camera = null!;

    /// <summary>The parent of the nodes that can be tapped.</summary>
    public Node layerButton = null!;

    /// <summary>The widget that covers the map. A tap that another widget takes is not the map's.</summary>
    public Widget surface = null!;

    /// <summary>Hidden while the map is open.</summary>
    public Node MainCamera = null!;

    public Done_GameController controller = null!;

    /// <summary>The pop-up for a locked level.</summary>
    public Node Lock = null!;

    /// <summary>Dims and blocks the map once a level is chosen.</summary>
    public Node DardGround = null!;

    /// <summary>The announcements that a mode has been unlocked.</summary>
    public Node? TutorialBoss, TutorialEndless;

    public bool isOpen;

    /// <summary>The node pressed and the node released in this tap; 0 for none.</summary>
    public int a, b;

    /// <summary>Lets the map be tapped again.</summary>
    public void Turn() => isOpen = true;

    protected override void OnActivate()
    {
        MainCamera.Hide();
        (isOpen, a) = (true, 0);
    }

    protected override void OnDeactivate()
    {
        MainCamera.Show();
        isOpen = false;
    }

    protected override void OnStep()
    {
        if (!isOpen || TutorialBoss?.IsActiveInTree == true || TutorialEndless?.IsActiveInTree == true)
        {
            a = 0;
        }
        else if (Input.WasPressed)
        {
            a = LevelUnderPointer();
        }
        else if (Input.WasReleased)
        {
            b = World.Widgets.HasDragged ? 0 : LevelUnderPointer();
            if (a == b && a != 0)
                Choose(a);
            a = 0;
        }
    }

    private int LevelUnderPointer() => World.Widgets.UnderPointer == surface && camera.Pick(Input.Pointer, layerButton) is { } node
        ? int.Parse(node.Name, CultureInfo.InvariantCulture)
        : 0;

    private void Choose(int level)
    {
        var cleared = Store.GetInt(Keys.LevelsCleared);
        if (level == MapLayout.Nodes || cleared > MapLayout.Nodes)
            return;

        if (level < FirstFreeCode && level > cleared + 1)
        {
            Sfx.Play(Sound.Named("ui/locked"));
            Lock.Show();
            return;
        }

        DardGround.Show();
        controller.luachontenman(level);
    }
}

/// <summary>Keeps the map from being tapped while its node shows, and for a moment after.</summary>
public sealed class DontOpen : Component
{
    public ChosenLvByRayCast chosen = null!;

    protected override void OnActivate()
    {
        CancelCalls();
        chosen.isOpen = false;
    }

    protected override void OnDeactivate() => CallAfter(0.1f, chosen.Turn);
}
