/*
 * Builds the settings pop-up and hands its live parts to the menu controller. Build fills the
 * controller's fields for the mute buttons, sliders and steering notes, and the controller's own
 * methods then store each choice and switch those parts on or off. Methods such as UpdateSlider
 * and ControlSetUp use these fields, so Build has to run before them.
 */
namespace Vorlakin.Game.Ui;

public static class SettingsPanel
{
    private const float RowWidth = 780;
    /// <summary>
    /// The left edge of a row's contents, measured from the row's middle: 34 - 390 = -356.
    /// </summary>
    private const float Left = 34 - RowWidth / 2;

    /// <summary>Builds the pop-up and returns its root.</summary>
    public static Node Build(Stage stage, Node parent)
    {
        var menu = stage.Menu;
        var sheet = parent.AddPopup("Settings", "Setting", 1290, 900);
        var body = sheet.Body;

        (menu.onsound, menu.offsound, menu.SoundVolume) = AddVolume(body.AddWell(RowWidth, 170).At(0, 430).Node, "Sound", menu.am);
        (menu.onmusic, menu.offmusic, menu.MusicVolume) = AddVolume(body.AddWell(RowWidth, 170).At(0, 244).Node, "Music", menu.nhac);
        menu.SoundVolume.OnChange(menu.VolumeSound).OnChange(Sample);
        menu.MusicVolume.OnChange(menu.VolumeMusic);
        AddSteering(body.AddWell(RowWidth, 340).At(0, -27).Node, menu);

        var language = body.AddWell(RowWidth, 150).At(0, -288).Node;
        language.AddLabel("LanguageSetting", 44, 300, Align.Left).Tinted(Palette.Soft).At(Left, 0);
        stage.Language.ChosenLanguage =
            language.AddDropdown("LanguageChoice", 400, "English", "Tiếng Việt").At(166, 0).OnChange(stage.Language.SetInt);

        body.AddButton("Quit", "settings.quit", Hue.Red, 480, 116, "quit").At(0, -452).OnClick(menu.QuitGame);
        body.AddLabel(null, 32).Says($"Vorlakin {parent.World.Platform.Version}").Tinted(Palette.Dim).At(0, -574);
        return sheet.Root;

        // The music is there to be heard while its slider moves; the sounds need a sample.
        void Sample()
        {
            // A moving slider reports many changes, and without this check each would start the
            // click again.
            if (!menu.click.IsPlaying)
                menu.click.Play();
        }
    }

    /// <summary>
    /// Both buttons stand on one spot, and muting swaps which is active: the On button shows while
    /// the group is heard, so clicking it mutes.
    /// </summary>
    private static (Node On, Node Off, Slider Volume) AddVolume(Node row, string key, Action<bool> mute)
    {
        var icon = key.ToLowerInvariant();
        var on = row.AddIconButton(key + "On", icon, Hue.Green).At(Left + 50, 6).OnClick(() => mute(true));
        var off = row.AddIconButton(key + "Off", icon + "-off", Hue.Grey).At(Left + 50, 6).OnClick(() => mute(false));
        row.AddLabel(key, 40, 400, Align.Left).Tinted(Palette.Soft).At(Left + 150, 42);
        return (on.Node, off.Node, row.AddSlider(key + "Volume", 520).At(66, -26));
    }

    private static void AddSteering(Node box, UIcontroler menu)
    {
        box.AddLabel("settings.steering", 40, 600, Align.Left).Tinted(Palette.Soft).At(Left, 122);
        // The order of the tabs matters: SetMove takes 0 as the drag and anything else as
        // following.
        var modes = box.AddTabs("Steering", RowWidth - 56, "settings.drag", "settings.follow").At(0, 24).OnChange(menu.SetMove);
        modes.Node.Get<Image>().Sprite = Sprite.Named("kit/field");
        menu.touch = AddNote(0, "settings.drag.note");
        menu.drag = AddNote(1, "settings.follow.note");

        // Both notes share one place, and ControlSetUp activates just one. The note that appears
        // chooses its own tab, which keeps the tabs in line with the stored steering.
        Node AddNote(int mode, string key) =>
            box.AddParagraph(key, RowWidth - 80, 100, 34).At(0, -98).Node.WhenShown(() => modes.Chosen = mode);
    }
}
