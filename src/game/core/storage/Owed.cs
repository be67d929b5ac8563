using System.Globalization;

namespace Vorlakin.Game.Core;

/// <summary>
/// Rewards that are the player's and not yet paid, kept in the save. A promise is stored in the step that takes its
/// price or counts its success, and taken out in the step that pays it, so a game that ends in between, by a crash as
/// much as by a quit, keeps both or neither: whatever a launch finds still promised, it pays.
/// </summary>
/// <remarks>
/// The record is one text: promises apart by ';', each its number, ':' and its prizes as counter=amount apart by ','.
/// A part that cannot be read, or that is not a positive amount of a reward, is dropped.
/// </remarks>
public static class Owed
{
    private static Store Store => World.Current.Store;

    /// <summary>Stores a promise of the prizes, and returns its number.</summary>
    public static int Promise(params IEnumerable<Prize> prizes)
    {
        var promises = Read();
        var number = 1;
        while (promises.ContainsKey(number))
            number++;
        promises[number] = [.. prizes];
        Write(promises);
        return number;
    }

    /// <summary>Adds to a promise that is still open; one that is settled stays so.</summary>
    public static void Raise(int number, Prize more)
    {
        var promises = Read();
        if (!promises.TryGetValue(number, out var prizes))
            return;
        prizes.Add(more);
        Write(promises);
    }

    /// <summary>Takes a promise out of the save, and returns its prizes. The caller pays them in the same step, or withdraws them.</summary>
    public static IReadOnlyList<Prize> Settle(int number)
    {
        var promises = Read();
        if (!promises.Remove(number, out var prizes))
            return [];
        Write(promises);
        return prizes;
    }

    /// <summary>Takes every promise out of the save, and returns their prizes added up by counter, in the order first promised.</summary>
    public static List<Prize> SettleAll()
    {
        var prizes = Read().Values.SelectMany(promise => promise)
            .GroupBy(prize => prize.Key)
            .Select(counter => new Prize(counter.Key, (int)Math.Min(counter.Sum(prize => (long)prize.Amount), int.MaxValue)))
            .ToList();
        if (Store.GetString(Keys.Owed).Length > 0)
            Clear();
        return prizes;
    }

    private static SortedDictionary<int, List<Prize>> Read()
    {
        var promises = new SortedDictionary<int, List<Prize>>();
        foreach (var promise in Store.GetString(Keys.Owed).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = promise.IndexOf(':');
            if (colon < 0 || !int.TryParse(promise.AsSpan(0, colon), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                continue;
            promises[number] = [.. promise[(colon + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ReadPrize).OfType<Prize>()];
        }

        return promises;
    }

    private static Prize? ReadPrize(string text) =>
        text.Split('=') is [var key, var amount] && RewardPictures.Find(key) != null
        && int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0
            ? new Prize(key, count)
            : null;

    /// <summary>Written empty rather than deleted, so that the cloud copy forgets the promises too.</summary>
    private static void Clear() => PlayerPrefsE.SetString(Keys.Owed, "");

    private static void Write(SortedDictionary<int, List<Prize>> promises)
    {
        if (promises.Count == 0)
        {
            Clear();
            return;
        }

        PlayerPrefsE.SetString(Keys.Owed, string.Join(';', promises.Select(promise =>
            promise.Key.Plain() + ":" + string.Join(',', promise.Value.Select(prize => prize.Key + "=" + prize.Amount.Plain())))));
    }
}
