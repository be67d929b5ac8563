/*
 * Checks that a player's progress is copied to the service and comes back at a later start, and
 * that a failed or damaged download costs no progress on either side. A test puts a copy on the
 * service with SeedCloud or WriteCloud, runs a game whose platform has the same device id, and
 * compares the game's store with what CloudLevel reads back. The device id ties the two together,
 * since it logs in both the game and the helpers. Uploads follow the game clock, so tests wait
 * PastAnUpload before they judge the copy.
 */
using System.IO.Compression;
using Vorlakin.Desktop;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Tests;

public sealed class CloudCopyTests : IDisposable
{
    /// <summary>
    /// Long enough for the first upload's delay and one whole period to pass, so a copy that is
    /// unchanged afterwards was really left alone and not just read too early.
    /// </summary>
    private const float PastAnUpload = ServerController.FirstUploadDelay + ServerController.UploadPeriod;

    private readonly LocalService service = new();
    private readonly WorldOptions device;

    public CloudCopyTests() => device = service.NewDevice();

    public void Dispose() => service.Dispose();

    [Fact]
    public void Progress_from_an_earlier_launch_is_back_after_the_save_is_deleted()
    {
        // Declared out here because the run that earns it is disposed before the second launch.
        int gold;
        using (var run = GameRun.AtHome(levelsCleared: 1, options: device))
        {
            new Sortie(run.StartPlay(2), new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly();
            run.Tap("ResultHome", seconds: 20);
            run.Relaunch().Wait(PastAnUpload);
            gold = run.Store.GetInt(Keys.Gold);
        }

        // Only the store is new. The platform keeps its device id, so the service sees the same
        // player and the progress can come from nowhere but the copy.
        using var reinstalled = GameRun.Launch(options: device with { Store = new Store() }).WaitForHome();
        Assert.True(gold > 0);
        Assert.Equal((2, gold), (reinstalled.Store.GetInt(Keys.LevelsCleared), reinstalled.Store.GetInt(Keys.Gold)));
        Assert.True(reinstalled.Game.menu_home.IsActiveInTree);
        // The device id alone logs a player in, as CloudLevel does, so no log line may contain it.
        Assert.DoesNotContain(device.Log.Lines, line => line.Text.Contains(device.Platform.DeviceId));
    }

    [Theory]
    [InlineData(3, 9, 9)]
    [InlineData(9, 3, 9)]
    public void After_an_offline_start_the_copy_that_is_further_on_wins(int local, int cloud, int kept)
    {
        SeedCloud(cloud);
        using var run = GameRun.AtHome(local, options: device);
        // With 9 local and 3 in the cloud, the copy reaches 9 only through an upload, so the wait
        // is needed before CloudLevel is read.
        run.Wait(PastAnUpload);

        Assert.Equal((kept, kept), (run.Store.GetInt(Keys.LevelsCleared), CloudLevel()));
    }

    [Fact]
    public void A_copy_that_replaces_the_save_replaces_its_promises_too()
    {
        // The offline first launch takes a spin's price from its own save and is killed before the wheel pays.
        SeedCloud(level: 3, gold: 1000);
        // Only the platform is swapped, so this launch and the online one below use the same
        // store, and the debt is still in it when the copy arrives.
        using (var offline = GameRun.AtHome(options: device with { Platform = device.Platform with { ServiceUrl = null } }, save: save =>
               save.SetInt(Keys.Gold, 2500)))
        {
            offline.Tap("OpenWheel");
            offline.Live<Quorvel.MiniGames.PrizeWheel>().Single().mForceReward = 6;
            offline.Tap("SpinGold");
            offline.Wait(1.5f);
            // The whole 2500 is gone and Owed is not empty: the run ends between the price and the
            // prize.
            Assert.Equal((0, false), (offline.Store.GetInt(Keys.Gold), offline.Store.GetString(Keys.Owed).Length == 0));
        }

        // The copy never paid that price, so it owes nothing.
        using var online = GameRun.Launch(options: device).WaitForHome();
        Assert.True(ServerController.Current.HasRestoredCopy);
        // Had the old Owed outlived the replacement, a reward would be waiting here on top of the
        // copy's 1000 gold.
        Assert.Equal((3, 1000, false), (online.Store.GetInt(Keys.LevelsCleared), online.Store.GetInt(Keys.Gold), online.CanTap("RewardOk")));
        // A second start after a kill shows that the debt was dropped from the save as well, not
        // just from memory.
        Assert.Equal(1000, online.Relaunch(killed: true).WaitForHome().Store.GetInt(Keys.Gold));
    }

    [Theory]
    [InlineData(Trouble.Down)]
    [InlineData(Trouble.Slow)]
    [InlineData(Trouble.Garbage)]
    [InlineData(Trouble.EmptyObject)]
    [InlineData(Trouble.CutOff)]
    [InlineData(Trouble.Busy)]
    public void Whichever_request_of_the_start_up_fails_the_game_reaches_play_and_no_progress_is_lost(Trouble trouble)
    {
        SeedCloud(level: 9);
        // The gateway matches by the start of a path, so the added "/" makes a last round in which
        // every request is spoiled.
        foreach (var path in StartUpRequests().Append("/"))
        {
            using var gateway = new FaultyGateway(service.Url) { Spoils = (path, trouble) };
            // The game clock must run on while a reply is held back, or the time-out could not
            // pass. StepUntil still waits for the replies that are not held.
            using var run = new GameRun(Reinstalled(gateway) with { WaitsForReplies = false });
            gateway.StepUntil(run, () => run.World.Scenes.Current == PlayScene.Scene, ServerController.TimeOutSeconds + 1);
            var levelAtStart = run.Store.GetInt(Keys.LevelsCleared);

            // This also ends the spoiling, so from here uploads could succeed, and replies that
            // were held arrive when play has already begun.
            gateway.ReleaseSlowReplies();
            gateway.StepUntil(
                run, () => run.World.Clock.Time > ServerController.TimeOutSeconds + 2 * ServerController.FirstUploadDelay, 30);
            // The copy arrives unless the login, the data request or everything is spoiled. With
            // Routes.GetUserData spoiled, for instance, the game starts at level 0 and isSyncFirst
            // stays false.
            var hasDownloaded = path is not ("/" or Routes.LoginWithDevice or Routes.GetUserData);
            Assert.Equal((path, hasDownloaded ? 9 : 0, hasDownloaded), (path, levelAtStart, ServerController.Current.isSyncFirst));
            // A late reply may not change the level during play, and a game that started at 0
            // without the copy may not upload over the 9. The path is in each tuple so that a
            // failure names its request.
            Assert.Equal((path, levelAtStart, 9), (path, run.Store.GetInt(Keys.LevelsCleared), CloudLevel()));
            Assert.Equal(
                (path, 3, 0.56f), (path, watchtoEarnCoins.Current.limit_saveme, MathF.Round(watchtoEarnCoins.Current.hesodame[0], 3)));
            Assert.True(Online.MyAPI.Advertisements.Ins.IsRewardVideoAvailable(), path);
        }
    }

    [Theory]
    [InlineData("not base64", false)]
    [InlineData("""{"hesodame0":""", true)]
    [InlineData("null", true)]
    public void A_damaged_copy_is_neither_half_applied_nor_overwritten(string floats, bool isEncoded)
    {
        SeedCloud(level: 9);
        // The update replaces just the "Float" entry. "Int" keeps its sound level 9, which the
        // game must still not take on its own.
        WriteCloud(new() { ["Float"] = isEncoded ? StringCompressor.CompressString(floats) : floats });
        using var run = GameRun.Launch(options: device);
        run.Wait(PastAnUpload);

        // Level 0 shows that one bad entry refuses the whole copy, and 9 in the cloud shows that
        // the fresh save was not uploaded over it.
        Assert.Equal((0, false, 9), (run.Store.GetInt(Keys.LevelsCleared), ServerController.Current.isSyncFirst, CloudLevel()));
    }

    [Fact]
    public void A_copy_with_a_text_too_long_for_the_save_is_refused_whole()
    {
        SeedCloud(level: 9);
        // One character over the limit, the shortest text that must be refused.
        var name = new Dictionary<string, string> { [Keys.UserName] = new('a', SaveData.MostTextLength + 1) };
        WriteCloud(new() { ["String"] = StringCompressor.CompressString(JsonText.Of(name)) });
        using var run = GameRun.Launch(options: device);
        run.Wait(PastAnUpload);

        Assert.Equal((0, "", 9), (run.Store.GetInt(Keys.LevelsCleared), run.Store.GetString(Keys.UserName), CloudLevel()));
    }

    [Theory]
    [InlineData(true, "brought back from the cloud copy")]
    [InlineData(false, "a new game begins")]
    public void A_lost_save_is_told_of_as_the_start_up_sync_turned_out(bool hasCopy, string told)
    {
        if (hasCopy)
            SeedCloud(level: 7, gold: 54321);
        var folder = device.Platform.DataFolder!;
        // Cut off in the middle of a number, so the file cannot be parsed and 54 must not pass for
        // the gold.
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), "{ \"Int\": { \"gold\": 54");
        using var save = new SaveFile(folder, new Log());
        using var run = new GameRun(device with { Store = save.Store });
        SaveNotices.AddTo(run.World, save.State, () => save.WriteError != null);

        run.WaitUntil(() => run.IsShown("SaveNoticeOk"));
        // The notice's words depend on whether a copy was found, so it may appear only once the
        // sync has ended.
        Assert.True(ServerController.Current.isLoadDone);
        Assert.Contains(told, string.Join(" ", run.Find("SaveNotice").AllInTree<Label>().Select(label => label.Text)));
        run.FinishLoading();
        Assert.Equal(hasCopy ? (7, 54321) : (0, 0), (run.Store.GetInt(Keys.LevelsCleared), run.Store.GetInt(Keys.Gold)));
    }

    [Fact]
    public void The_services_default_settings_are_the_games_own()
    {
        Assert.Equal(Economy(new WorldOptions()), Economy(device));

        service.WriteFile("settings.json", """{ "limit_saveme": 8 }""");
        // Shows that the service's settings do reach the economy; without this, the equality above
        // would also hold if they were ignored.
        Assert.Contains("limit_saveme=8", Economy(service.NewDevice()));

        // Reads the public primitive fields by reflection, so a newly added setting is compared
        // without a change here. The array is not primitive and is listed separately.
        static string[] Economy(WorldOptions options)
        {
            using var run = GameRun.AtHome(options: options);
            var economy = watchtoEarnCoins.Current;
            return
            [
                .. economy.hesodame.Select(factor => factor.ToString("0.0000")),
                .. typeof(watchtoEarnCoins).GetFields().Where(field => field.FieldType.IsPrimitive && field.Name != "countTime")
                    .Select(field => $"{field.Name}={field.GetValue(economy)}"),
            ];
        }
    }

    [Fact]
    public void A_value_is_its_byte_count_and_a_gzip_stream_and_a_false_count_is_refused()
    {
        var encoded = Convert.FromBase64String(StringCompressor.CompressString("gà"));
        // The count is of UTF-8 bytes, not characters: "g" takes one and "à" two, stored as a
        // little-endian 32-bit 3.
        Assert.Equal([3, 0, 0, 0], encoded[..4]);
        Assert.Equal("gà", new StreamReader(new GZipStream(new MemoryStream(encoded[4..]), CompressionMode.Decompress)).ReadToEnd());
        Assert.Equal("", StringCompressor.DecompressString(StringCompressor.CompressString("")));

        // In turn: too short for a count, a count of -1, a count of about two thousand million,
        // and a true count before bytes that are not gzip.
        byte[][] refused = [[3, 0], [0xFF, 0xFF, 0xFF, 0xFF, .. encoded[4..]], [0, 0, 0, 0x7F, .. encoded[4..]], [3, 0, 0, 0, 1, 2, 3, 4]];
        Assert.All(refused, bytes =>
            Assert.Throws<FormatException>(() => StringCompressor.DecompressString(Convert.ToBase64String(bytes))));
    }

    /// <summary>
    /// A fresh set of options without the old store but with the same device id, and with its
    /// requests sent through the gateway.
    /// </summary>
    private WorldOptions Reinstalled(FaultyGateway gateway) => new() { Platform = device.Platform with { ServiceUrl = gateway.Url } };

    /// <summary>The paths that a launch asks for when nothing goes wrong.</summary>
    private string[] StartUpRequests()
    {
        using var gateway = new FaultyGateway(service.Url);
        using var run = GameRun.Launch(options: Reinstalled(gateway)).WaitForHome();
        // Guards the caller's loop: if the data request were missing from the list, its most
        // important round would silently not run.
        Assert.Contains(Routes.GetUserData, gateway.Seen);
        return [.. gateway.Seen.Distinct()];
    }

    private void SeedCloud(int level, int gold = 0)
    {
        var save = new Store();
        Saves.SkipIntroductions(save);
        save.SetInt(Keys.LevelsCleared, level);
        // Without an amount the key is left unset, so the copy holds no gold entry of its own.
        if (gold > 0)
            save.SetInt(Keys.Gold, gold);
        WriteCloud(CloudCopy.EntriesOf(save.Snapshot())
            .ToDictionary(entry => entry.Key, entry => StringCompressor.CompressString(entry.Value)));
    }

    private void WriteCloud(Dictionary<string, string> entries) =>
        service.Call<Nothing>(Routes.UpdateUserData, new DataUpdate(entries), service.Login(device.Platform.DeviceId).SessionToken);

    /// <summary>
    /// Asks the service itself and not the game, so it shows what is really stored. A copy without
    /// the key counts as level 0.
    /// </summary>
    private int CloudLevel()
    {
        var entries = service.Call<DataResult>(
            Routes.GetUserData, new PlayerRequest(), service.Login(device.Platform.DeviceId).SessionToken).Data;
        return JsonText.Parse<Dictionary<string, int>>(StringCompressor.DecompressString(entries["Int"]))!
            .GetValueOrDefault(Keys.LevelsCleared);
    }
}
