namespace Vorlakin.Game.Ui;

/// <summary>Builds the locks over the boss and endless buttons of home, their announcements and their opening.</summary>
public static class ModeLocks
{
    private const float LockSize = 96, BigLockSize = 420;

    public static void Build(Stage stage, HomeScreen home, Node menus)
    {
        var (sheet, message) = menus.AddNotice("ModeLocked", "map.locked");
        var locks = home.Root.AddChild("ModeLocks").Add(new TutorialBoss
        {
            language = stage.Language,
            LockMode = sheet.Root,
            LockModetxt = message,
            Boss = home.Boss.Node,
            Endless = home.Endless.Node,
            source = stage.AddSound("ModeUnlocked", "ui/unlock"),
        });

        (locks.TutorialBossPanel, locks.BtnTutorialBoss, locks.DarkOnBtnBoss, locks.LockBossOnbtn) = AddCover(home.Root, home.Boss, "Boss");
        (locks.TutorialEndlessPanel, locks.BtnTutorialEndless, locks.DarkOnBtnEndless, locks.LockEndlessOnbtn) =
            AddCover(home.Root, home.Endless, "Endless");
        locks.InfoPanelBoss = AddAnnouncement(menus, "BossUnlocked", "Tutorial_TitleBoss", "Tutorial_InfoBoss", "home/boss", locks.OkBoss);
        locks.InfoPanelEndless =
            AddAnnouncement(menus, "EndlessUnlocked", "Tutorial_TitleEndless", "Tutorial_InfoEndless", "home/endless", locks.OkEndless);
        locks.LockBoss = AddBigLock(menus, "BossOpening");
        locks.LockEndless = AddBigLock(menus, "EndlessOpening");
        locks.EffectBoss = AddEffect(locks, home.Boss);
        locks.EffectEndless = AddEffect(locks, home.Endless);
        home.Root.WhenShown(locks.CheckLocks);
    }

    /// <summary>
    /// What lies over a locked button: a shade, a small lock and a button that tells what opens it. The lock hangs on the
    /// lower corner of the mode's picture, wholly on the button, clear of its name and of the buttons around it.
    /// </summary>
    private static (Node Panel, Node Button, Node Dark, Node Lock) AddCover(Node home, Button mode, string name)
    {
        var size = mode.Node.Get<Image>().Size;
        var panel = home.AddChild(name + "Locked");
        panel.Position = mode.Node.Position;
        var dark = panel.AddBox("kit/button-grey", size.X, size.Y).Tinted(Palette.Night.WithAlpha(0.55f)).Node;
        var button = panel.AddHiddenButton(name + "LockedButton", size.X, size.Y).Node;
        var picture = mode.Node.Children.Single(child => child.Find<Image>() is { KeepsAspect: true });
        var corner = picture.LocalPosition.X + picture.Get<Image>().Size.X / 2 - LockSize / 2;
        var smallLock = panel.AddChild("Lock", corner, LockSize / 6 - size.Y / 2).Scaled(LockSize / 260).Add(new Rig("ui/lock", "Idle")).Node;
        return (panel, button, dark, smallLock);
    }

    private static Node AddAnnouncement(Node menus, string name, string titleKey, string textKey, string picture, Action ok)
    {
        var sheet = menus.AddPopup(name, titleKey, 820, closable: false);
        sheet.Body.AddRays(520).At(0, 160);
        sheet.Body.AddIcon(picture, 300).At(0, 160).With(new Sway { rock = 4 });
        sheet.Body.AddParagraph(textKey, 700, 190).At(0, -90);
        sheet.Body.AddButton(name + "Ok", "OK", Hue.Green).At(0, -290).OnClick(ok);
        return sheet.Root;
    }

    private static Node AddBigLock(Node menus, string name)
    {
        var root = menus.AddChild(name).Hide();
        root.Order = Orders.Popup + 10;
        root.AddShade(0.5f);
        root.AddChild("Lock", 0, -BigLockSize / 2).Scaled(BigLockSize / 260).Add(new Rig("ui/lock", "Idle") { Loop = false });
        return root;
    }

    /// <summary>A burst of light on the button that has just opened.</summary>
    private static Node AddEffect(TutorialBoss locks, Button mode)
    {
        var effect = mode.Node.AddChild("Opened").Hide();
        effect.AddRays(520).Node.SiblingIndex = 0;
        effect.WhenShown(() => locks.CallAfter(2.5f, () => effect.Hide()));
        return effect;
    }
}
