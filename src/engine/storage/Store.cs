namespace Vorlakin.Engine;

/// <summary>The player's saved values: a flat set of keys, each holding an integer, a float or a text.</summary>
public sealed class Store
{
    /// <summary>Changes are gathered for this many steps, which leaves the rest of a second for writing them.</summary>
    private const int StepsBetweenSaves = 20;

    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, string> strings;
    private readonly ISaveWriter? writer;
    private bool hasChanged;
    private int stepsSinceSave;

    public Store(SaveData? saved = null, ISaveWriter? writer = null)
    {
        saved ??= new SaveData();
        (ints, floats, strings) = (new(saved.Int), new(saved.Float), new(saved.String));
        this.writer = writer;
    }

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    /// <summary>Stores a float. The save cannot hold NaN or infinity: they become 0.</summary>
    public void SetFloat(string key, float value) => Set(floats, key, float.IsFinite(value) ? value : 0);

    /// <exception cref="ArgumentException">The text is longer than a save holds.</exception>
    public void SetString(string key, string value) =>
        Set(strings, key, SaveData.Fits(value) ? value : throw new ArgumentException($"The text for {key} is too long to be saved.", nameof(value)));

    public void Delete(string key) => hasChanged |= ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        hasChanged = true;
    }

    /// <summary>A copy of everything stored, which later changes leave alone.</summary>
    public SaveData Snapshot() => new() { Int = new(ints), Float = new(floats), String = new(strings) };

    /// <summary>Returns once every change is on disk. Call it between steps only, or half a purchase may be saved.</summary>
    public void Flush()
    {
        Save();
        writer?.Flush();
    }

    internal void Step()
    {
        if (++stepsSinceSave >= StepsBetweenSaves)
            Save();
    }

    private void Save()
    {
        if (!hasChanged)
            return;
        (hasChanged, stepsSinceSave) = (false, 0);
        writer?.Write(Snapshot());
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (!SaveData.Fits(key))
            throw new ArgumentException("The key is too long to be saved.", nameof(key));
        if (!values.TryGetValue(key, out var old))
            Delete(key);
        else if (old.Equals(value))
            return;
        values[key] = value;
        hasChanged = true;
    }
}

/// <summary>Where a store's snapshots go.</summary>
public interface ISaveWriter
{
    /// <summary>Takes a snapshot to be written soon, in place of any that still waits.</summary>
    void Write(SaveData snapshot);

    /// <summary>Returns once the last snapshot has been written, or has failed to be.</summary>
    void Flush();
}
