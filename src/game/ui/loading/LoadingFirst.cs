namespace Vorlakin.Game.Ui;

/// <summary>Waits for the start-up sync, loads the play scene in the background, and lets it take over when it is ready.</summary>
public sealed class LoadingFirst : Component
{
    public Image progress = null!;

    protected override void OnStart() => StartRoutine(LoadPlayScene());

    private IEnumerator<Wait> LoadPlayScene()
    {
        yield return Wait.Frame;
        if (!ServerController.Current.isLoadDone)
            yield return Wait.Until(() => ServerController.Current.isLoadDone);

        // The play scene reads the store as it is built, and the store now holds what the cloud copy brought too.
        SaveRanges.Mend(World.Store);
        var load = World.Scenes.LoadInBackground(PlayScene.Scene);
        load.AllowSwitch = false;
        Log.Info(FormattableString.Invariant($"Pro :{load.Progress}"));
        while ((progress.Fill = load.Progress) < SceneLoad.Ready)
            yield return Wait.Frame;
        load.AllowSwitch = true;
    }
}

/// <summary>A loader that shows a percentage, and switches to the play scene only at the space bar.</summary>
public sealed class WaitForLoad : Component
{
    public Label mytext = null!;
    public Image myImage = null!;

    protected override void OnStart() => StartRoutine(LoadYourAsyncScene());

    private IEnumerator<Wait> LoadYourAsyncScene()
    {
        yield return Wait.Frame;
        var load = World.Scenes.LoadInBackground(PlayScene.Scene);
        load.AllowSwitch = false;
        while (!load.IsDone)
        {
            mytext.Text = ((int)(load.Progress * 100)).Plain() + "%";
            myImage.Fill = load.Progress;
            load.AllowSwitch |= load.Progress >= SceneLoad.Ready && Input.WasKeyPressed(Key.Space);
            yield return Wait.Frame;
        }
    }
}
