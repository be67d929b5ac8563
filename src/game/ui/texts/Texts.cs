namespace Vorlakin.Game.Ui;

/// <summary>The languages, in the order of the settings' drop-down.</summary>
public enum Tongue
{
    English,
    Vietnamese,
}

/// <summary>The words of the screens in the language in force, and the labels that follow a change of it.</summary>
public static class Texts
{
    public const string ChoiceKey = "SetLanguage";

    /// <summary>Goes before a wave's English name to make the key of its name.</summary>
    public const string WaveNamePrefix = "wave.name.";

    public static Tongue Language => Current.Language;

    private static State Current => World.Current.Local<State>();

    /// <summary>The stored choice, or before there is one the system's language.</summary>
    public static Tongue Preferred(World world) =>
        (world.Store.Has(ChoiceKey) ? world.Store.GetInt(ChoiceKey) == 1 : world.Platform.Language == "vi") ? Tongue.Vietnamese : Tongue.English;

    /// <summary>The text of a key. A missing one is a fault, and shows as the key.</summary>
    public static string Get(string key)
    {
        if (Current.Table.Entries.TryGetValue(key, out var text))
            return text;
        World.Current.Log.Fault($"There is no {Language} text \"{key}\".");
        return key;
    }

    /// <summary>The text of a key, with the values in place of its {0}, {1} and so on.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>The text of a key that counts something, in the form that agrees with <paramref name="count"/>, which takes its {0}.</summary>
    public static string Count(string key, int count) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Agreeing(Get(key), count), count.Plain());

    /// <summary>
    /// The form of a counted word that agrees with its number. A text gives its forms as "singular|plural": the first
    /// serves exactly one and the last every other count. A text of one form serves every count, as Vietnamese, which
    /// marks no plural, needs.
    /// </summary>
    public static string Agreeing(string forms, int count) =>
        forms.IndexOf('|') is >= 0 and var bar ? count == 1 ? forms[..bar] : forms[(bar + 1)..] : forms;

    /// <summary>A wave's name from the level data, which gives it in English, in the language in force.</summary>
    public static string NameOfWave(string name) => Get(WaveNamePrefix + name);

    /// <summary>Shows the text of a key now and after every change of language. Called again, it changes the key.</summary>
    public static Label Localize(this Label label, string key)
    {
        (label.Node.Find<Localized>() ?? label.Node.Add<Localized>()).Key = key;
        label.Text = Get(key);
        return label;
    }

    /// <summary>Changes the language, rewrites every localised label of the world, and returns the new entries.</summary>
    public static IReadOnlyDictionary<string, string> Use(Tongue language)
    {
        if (language != Language)
        {
            Current.Load(language);
            foreach (var localized in World.Current.Root.AllInTree<Localized>())
                localized.Node.Get<Label>().Text = Get(localized.Key);
        }

        return Current.Table.Entries;
    }

    private sealed class Localized : Component
    {
        public string Key { get; set; } = "";
    }

    private sealed class State
    {
        public State() => Load(Preferred(World.Current));

        public Tongue Language { get; private set; }
        public TextTable Table { get; private set; } = null!;

        public void Load(Tongue language)
        {
            (Language, Table) = (language, TextTable.Of(World.Current.Assets, language));
            foreach (var problem in Table.Problems)
                World.Current.Log.Fault(problem);
        }
    }
}
