using Vorlakin.Game.Core;
using Vorlakin.Game.Online;
using Vorlakin.Game.Ui;

namespace Vorlakin.Desktop;

/// <summary>Tells the player, over whatever scene is showing, what has happened to the save.</summary>
/// <param name="obstacle">The name of what is in the way of the save, while something is, and whether it is a folder.</param>
public sealed class SaveNotices(SaveState state, Func<bool> isFailing, Func<(string Name, bool IsFolder)?> obstacle) : Component
{
    private const int Order = Orders.Overlay + 50;

    /// <summary>How long the strip stands out each time writes begin to fail, and how faint it then stays over a play.</summary>
    private const float LoudSeconds = 6, FaintAlpha = 0.35f;

    private Node warning = null!;
    private TintGroup shade = null!;
    private Label words = null!;
    private ((string Name, bool IsFolder)? Obstacle, Tongue Language)? worded;
    private bool isTold;

    public static void AddTo(World world, SaveFile save) =>
        AddTo(world, save.State, () => save.WriteError != null, () => save.Obstacle is { } name ? (name, save.IsObstacleAFolder) : null);

    /// <param name="folder">The name of a folder in the way of the save, while one is.</param>
    public static void AddTo(World world, SaveState state, Func<bool> isFailing, Func<string?>? folder = null) =>
        AddTo(world, state, isFailing, () => folder?.Invoke() is { } name ? (name, true) : null);

    public static void AddTo(World world, SaveState state, Func<bool> isFailing, Func<(string Name, bool IsFolder)?> obstacle)
    {
        using var scope = world.Enter();
        Canvas.Create(world.Root, "SaveNotices").Add(new SaveNotices(state, isFailing, obstacle));
    }

    protected override void OnCreate()
    {
        // A write can fail in the middle of a fight, and a folder that refuses writes fails them all game long, so this one
        // is a strip that takes no taps and, once read, fades to let the hens under it show through.
        warning = Node.AddChild("SaveFailing", 0, 700).Hide();
        warning.Order = Order;
        shade = warning.Add<TintGroup>();
        var well = warning.AddWell(1020, 130);
        well.BlocksPointer = false;
        words = well.Node.AddParagraph(null, 940, 110, size: 38).Tinted(Color.Hex(0xffd95a));
        isTold = state == SaveState.Sound;
    }

    protected override void OnStep()
    {
        var failing = isFailing();
        if (failing != warning.IsActive)
        {
            World.Tweens.Kill(shade);
            shade.Color = Color.White;
            if (failing)
                shade.FadeTo(FaintAlpha, 1).Delayed(LoudSeconds).Unscaled();
        }

        warning.SetActive(failing);
        if (failing)
            Word(obstacle());
        if (!isTold && WhatHappened() is { } text)
        {
            isTold = true;
            var (sheet, _) = Node.AddNotice("SaveNotice", "save.title", text, icon: "cloud");
            sheet.Root.Order = Order;
            sheet.Root.Show();
        }
    }

    /// <summary>A full or read-only disk is a guess; what is in the way is known, and the player can move it.</summary>
    private void Word((string Name, bool IsFolder)? inTheWay)
    {
        if (worded == (inTheWay, Texts.Language))
            return;
        worded = (inTheWay, Texts.Language);
        words.Text = inTheWay switch
        {
            null => Texts.Get("save.failing"),
            var (name, isFolder) => Texts.Format(isFolder ? "save.blocked" : "save.blockedByOther", name),
        };
    }

    /// <summary>A lost save may yet come back from the cloud copy, so that notice waits for the start-up sync.</summary>
    private string? WhatHappened() => state switch
    {
        SaveState.RestoredFromBackup => "save.restored",
        _ => World.FindSingle<ServerController>() switch
        {
            { isLoadDone: false } => null,
            { HasRestoredCopy: true } => "save.fromCloud",
            _ => "save.lost",
        },
    };
}
