using System.Diagnostics;
using Vorlakin.Protocol;

namespace Vorlakin.Playtest;

/// <summary>Many players uploading full saves at once, over loopback, each upload on disk before it is answered.</summary>
internal sealed class ServiceBenchmark : IBenchmark
{
    private const int Players = 32;
    private const int WarmUpUploads = 20;
    private const int UploadsEach = 200;

    /// <summary>More than a finished game stores.</summary>
    private const int KeysInSave = 800;

    public string Name => "service";

    public IEnumerable<Measurement> Measure(Studio studio)
    {
        using var service = new LocalService();
        string[] tokens = [.. Enumerable.Range(0, Players).Select(_ => service.Login(Guid.NewGuid().ToString("N")).SessionToken)];

        // Two saves in turn, as the database would skip rewriting one that has not changed.
        DataUpdate[] saves = [FullSave(seed: 1), FullSave(seed: 2)];
        Upload(WarmUpUploads);
        var start = Stopwatch.GetTimestamp();
        Upload(UploadsEach);
        return
        [
            new("service.uploads_per_second", Players * UploadsEach / Stopwatch.GetElapsedTime(start).TotalSeconds, "uploads/s"),
            new("service.upload_bytes", saves[0].Data!.Values.Sum(value => value.Length), "bytes"),
        ];

        void Upload(int times) => Task.WaitAll(tokens.Select(token => Task.Factory.StartNew(() =>
        {
            for (var i = 0; i < times; i++)
                service.Call<Nothing>(Routes.UpdateUserData, saves[i % saves.Length], token);
        }, TaskCreationOptions.LongRunning)));
    }

    private static DataUpdate FullSave(int seed)
    {
        var (store, random) = (new Store(), new RandomSource(seed));
        for (var i = 0; i < KeysInSave; i++)
            store.SetInt(Keys.HighScore(i), random.Range(0, 1_000_000));
        for (var i = 0; i < Fighters.Count; i++)
        {
            store.SetFloat(Keys.Damage(i), random.Value);
            store.SetString("cooldown" + i.Plain(), DateTime.UnixEpoch.AddSeconds(random.Range(0, int.MaxValue)).Ticks.ToString());
        }

        return new DataUpdate(CloudCopy.EntriesOf(store.Snapshot())
            .ToDictionary(entry => entry.Key, entry => StringCompressor.CompressString(entry.Value)));
    }
}
