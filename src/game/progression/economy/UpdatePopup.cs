namespace Vorlakin.Game.Progression;

/// <summary>Builds the pop-up that announces a newer version and leads to the game's store page.</summary>
public static class UpdatePopup
{
    public static void Build(Stage stage)
    {
        var sheet = stage.Canvas.AddPopup("UpdatePopup", "Update", 760, 800);
        sheet.Body.AddRays(420).At(0, 130);
        sheet.Body.AddIcon("download", 190).At(0, 130).With(new Sway { drift = new Vector2(0, 8) });
        sheet.Body.AddParagraph("NameUpdatePopUp", 660, 130).At(0, -80);
        sheet.Body.AddButton("UpdateNow", "Update", Hue.Green).At(0, -250).Hides(sheet.Root).OnClick(() => Social_Controller.Current.OpenForceUpdateLink());
        stage.Economy.PopUpdate = sheet.Root;
    }
}
