using System.Net.Http.Headers;

namespace Vorlakin.Game.Online;

// The hooks for a game server that keeps each player's records. There is no such server, so the records only reach the log.
public sealed partial class ServerController
{
    public const string urlUpdateUser = "updateinforuser";
    public const string updateLuckybox = "updateluckybox";
    public const string updateBooster = "updatebooster";
    public const string updateFighter = "updatefighter";

    private const int FighterCount = 7;

    /// <summary>The keys that note a record as created, by the id given to <see cref="CreateUser"/>.</summary>
    private static readonly string[] CreatedKeys = ["createuser", OnlineKeys.FighterReportDone, "creatbooster", "creatluckybox"];

    /// <summary>For each fighter, the key that counts its skin pieces.</summary>
    public List<string> skinName = [.. Enumerable.Range(0, FighterCount).Select(Keys.SkinPieces)];

    public void StartUpdateUser(string data) => Log.Info("start update data user_key=" + urlUpdateUser);

    public void UpdateLuckyBox(string data) { }

    public void UpdateBooster(string data) { }

    public void UpdateFighter(string data) { }

    public void StartCreateUser(string data) { }

    public void CreateLuckyBox(string data) { }

    public void CreateBooster(string data) { }

    public void CreateFighter(string data) { }

    /// <summary>Puts a record to <paramref name="url"/>, and notes it as created once it is accepted.</summary>
    public IEnumerator<Wait> CreateUser(string data, string url, int id)
    {
        yield return Wait.Seconds(0.2f);
        var put = Web.Send(url, new HttpRequestMessage
        {
            Method = HttpMethod.Put,
            Content = new StringContent(data, new MediaTypeHeaderValue("application/json")),
            Headers = { { "Accept", "text/json" } },
        });
        yield return Wait.For(put);

        if (put.Error == null && CreatedKeys.ElementAtOrDefault(id) is { } key)
            PlayerPrefsE.SetInt(key, 1);
        Log.Info(put.Error ?? put.Text);
    }

    public IEnumerator<Wait> UpdateUser(string data, string url)
    {
        yield return Wait.Frame;
    }

    private void ReportStartUp()
    {
        var boxes = LuckyBox.Read();
        Log.Info("upluckyBox" + JsonText.Of(boxes with { DeviceID = Secrets.Mask(boxes.DeviceID) }));
        if (Store.GetInt(OnlineKeys.FighterReportDone) != 1)
            StartRoutine(CreatFighter());
    }

    /// <summary>Reports each fighter in turn.</summary>
    private IEnumerator<Wait> CreatFighter()
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < FighterCount; i++)
        {
            var fighter = EachFighter.Read(i).Masked() with { PiecesSkin = Store.GetInt(skinName[i]) };
            Log.Info("IdFighter " + fighter.IdFighter);
            Log.Info($" eachFighter_string{i.Plain()}    {JsonText.Of(fighter)}");
            yield return Wait.Seconds(0.2f);
        }
    }
}
