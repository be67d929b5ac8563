/*
 * Checks what lies between the window and the game: the pointer's place in the view, the number of
 * steps per frame, the lasting device id and the notices about saving. The notices are given
 * functions instead of a real save, so a test changes a captured variable and steps the run to see
 * the strip follow.
 */
using Vorlakin.Desktop;

namespace Vorlakin.Game.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The view is 1080 by 1920 with y upwards. A 1920 by 960 window scales it by 0.5 to 540 pixels
    /// wide, leaving 690 on each side, so pixel (690, 0) is (0, 1920). Points outside are not
    /// clamped: x -50 becomes -100.
    /// </summary>
    [Theory]
    [InlineData(1920, 960, 690, 0, 0, 1920)]
    [InlineData(1920, 960, 960, 480, 540, 960)]
    [InlineData(540, 1160, 540, 1060, 1080, 0)]
    [InlineData(540, 960, -50, 1010, -100, -100)]
    public void ThePointerIsMeasuredInTheViewWhateverTheWindow(int width, int height, int x, int y, float viewX, float viewY) =>
        Assert.Equal(new Vector2(viewX, viewY), Letterbox.Fitting(width, height).ToView(new Vector2(x, y)));

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(1000)]
    public void TenSecondsAreSixHundredStepsAtAnyFrameRate(int rate)
    {
        var pacer = new Pacer();
        // The pacer carries fractions of a step from call to call; the sum may be off by one for
        // what is left over.
        Assert.InRange(Enumerable.Range(0, 10 * rate).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / rate))), 599, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpForAndJitterDropsNoFrame()
    {
        var pacer = new Pacer();
        // Five seconds would be 300 steps. The surplus is dropped, as the frames that follow get
        // one step each.
        Assert.Equal(Pacer.MostStepsPerFrame, pacer.StepsFor(TimeSpan.FromSeconds(5)));
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(1, pacer.StepsFor(TimeSpan.FromSeconds(1.0 / 60 + (frame % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void TheDeviceIdOutlivesARun()
    {
        var folder = Directory.CreateTempSubdirectory();
        var first = DataFolder.DeviceId(folder.FullName, new Log());
        Assert.Equal(first, DataFolder.DeviceId(folder.FullName, new Log()));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ThePlayerIsToldOfARestoredSaveOnceAndOfFailingWritesWhileTheyFail()
    {
        var isFailing = false;
        using var run = new GameRun();
        SaveNotices.AddTo(run.World, SaveState.RestoredFromBackup, () => isFailing);
        run.FinishLoading();

        run.Tap("SaveNoticeOk");
        isFailing = true;
        run.Step();
        // The notice must not return after its tap, while the strip appears on its own.
        Assert.Equal((false, true), (run.IsShown("SaveNoticeOk"), run.IsShown("SaveFailing")));

        // A folder that refuses writes fails them all game long, so once read the strip lets the play show through.
        var shade = run.Find("SaveFailing").Get<TintGroup>();
        Assert.Equal(1, shade.Color.A);
        run.Wait(8);
        Assert.InRange(shade.Color.A, 0.2f, 0.5f);

        isFailing = false;
        run.Step();
        Assert.False(run.IsShown("SaveFailing"));

        isFailing = true;
        run.Step();
        // A new failure starts at full strength although the strip had faded during the last one.
        Assert.Equal((true, 1f), (run.IsShown("SaveFailing"), shade.Color.A));
    }

    [Fact]
    public void TheStripNamesAFolderThatStandsInTheWayOfTheSave()
    {
        string? obstacle = "save.json.bak";
        using var run = new GameRun();
        SaveNotices.AddTo(run.World, SaveState.Sound, () => true, () => obstacle);
        run.FinishLoading();
        Assert.Contains("a folder named save.json.bak stands where", run.TextOf("SaveFailing"));

        // The writes still fail, but with nothing in the way the strip falls back to its general
        // question.
        obstacle = null;
        run.Step();
        Assert.Contains("Is the disk full or read-only?", run.TextOf("SaveFailing"));
    }
}
