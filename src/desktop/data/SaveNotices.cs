using Vorlakin.Game.Core;
using Vorlakin.Game.Online;
using Vorlakin.Game.Ui;

namespace Vorlakin.Desktop;

/// <summary>Tells the player, over whatever scene is showing, what has happened to the save.</summary>
public sealed class SaveNotices(SaveState state, Func<bool> isFailing) : Component
{
    private const int Order = Orders.Overlay + 50;

    private Node warning = null!;
    private bool isTold;

    public static void AddTo(World world, SaveState state, Func<bool> isFailing)
    {
        using var scope = world.Enter();
        Canvas.Create(world.Root, "SaveNotices").Add(new SaveNotices(state, isFailing));
    }

    protected override void OnCreate()
    {
        // A write can fail in the middle of a fight, so this one is a strip that takes no taps.
        warning = Node.AddWell(1020, 130).Named("SaveFailing").At(0, 700).Hidden().Node;
        warning.Order = Order;
        warning.Get<Image>().BlocksPointer = false;
        warning.AddParagraph("save.failing", 940, 110, size: 38).Tinted(Color.Hex(0xffd95a));
        isTold = state == SaveState.Sound;
    }

    protected override void OnStep()
    {
        warning.SetActive(isFailing());
        if (!isTold && WhatHappened() is { } text)
        {
            isTold = true;
            var (sheet, _) = Node.AddNotice("SaveNotice", "save.title", text, icon: "cloud");
            sheet.Root.Order = Order;
            sheet.Root.Show();
        }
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
