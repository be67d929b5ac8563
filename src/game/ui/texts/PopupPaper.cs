using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;

namespace Vorlakin.Game.Ui;

/// <summary>The texts of the chosen language. Its first fill ends the start-up, by putting the loading overlay away.</summary>
public sealed partial class PopupPaper : Component
{
    /// <summary>How long the loading overlay stays over the play scene.</summary>
    public const float FillDelay = 3;

    private const int Achievements = 13, FirstDailyTask = 100, DailyTasks = 25;

    /// <summary>The language drop-down of the settings.</summary>
    public Dropdown? ChosenLanguage;

    /// <summary>The loading overlay.</summary>
    public Node? Load;

    public static PopupPaper Current => World.Current.Single<PopupPaper>();

    /// <summary>The entries of the language in force; empty until the first fill.</summary>
    public IReadOnlyDictionary<string, string> Language { get; private set; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Raised after each fill, for screens that are open and have composed texts of their own.</summary>
    public event Action? Filled;

    /// <summary>Stores the drop-down's choice and changes to it.</summary>
    public void SetInt()
    {
        PlayerPrefsE.SetInt(Texts.ChoiceKey, ChosenLanguage?.Value ?? 0);
        UpdateLanguage();
    }

    public void UpdateLanguage()
    {
        var language = Texts.Preferred(World);
        ChosenLanguage?.Value = (int)language;
        Language = Texts.Use(language);
        UpdateText();
    }

    public void UpdateText()
    {
        Fill(VipInFo, 0, VipInFo.Length, level => $"VipInfo{level}");
        Fill(vipEffectUp, 0, vipEffectUp.Length, kind => $"vipEffectUp{kind}");
        SetNameQuest();
        SetNameBoss();
        Log.Guard(this, Filled);
        Load?.Hide();
    }

    public void SetNameQuest()
    {
        // The keys of quest 0 have the letter O in place of its number.
        Fill(Q, 0, Achievements, quest => quest == "0" ? "QO_0" : $"Q{quest}_0");
        Fill(Q2, 0, Achievements, quest => quest == "0" ? "QO_1" : $"Q{quest}_1");
        Fill(Q, FirstDailyTask, DailyTasks, task => $"DailyTask{task}");
        Fill(Q2, FirstDailyTask, DailyTasks, task => $"DailyTask{task}_");
    }

    public void SetNameBoss() => Fill(NameBoss, 0, NameBoss.Length, boss => $"NameBoss{boss}");

    /// <summary>Shows <paramref name="name"/> in a label, if there is one.</summary>
    public static void Set(Label? text, string name) => text?.Text = name;

    public static void Set(IEnumerable<Label?> text, string name)
    {
        foreach (var label in text)
            Set(label, name);
    }

    protected override void OnCreate() => BecomeSingle(this);

    protected override void OnStart()
    {
        ChosenLanguage?.Value = (int)Texts.Preferred(World);
        CallAfter(FillDelay, UpdateLanguage);
    }

    private static string[] Blank(int length) => [.. Enumerable.Repeat("", length)];

    private static void Fill(string[] texts, int first, int count, Func<string, string> keyOf)
    {
        for (var i = 0; i < count; i++)
            texts[first + i] = Texts.Get(keyOf(i.Plain()));
    }

    private string Entry([CallerMemberName] string key = "") => Language.Count == 0 ? "" : Texts.Get(key);
}
