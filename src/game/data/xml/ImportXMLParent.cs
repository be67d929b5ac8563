namespace Vorlakin.Game.Data;

/// <summary>The data levels, whose waves are also the pool that the endless mode is drawn from.</summary>
public sealed class ImportXMLParent() : XmlLevelHolder("InfomationLevel")
{
    public const int WavesPerBand = 5;
    public const int EndlessWaves = WavesPerBand * (LimitOfDifficulty - 1);

    public Done_GameController controller = null!;

    /// <summary>The number of waves in each band.</summary>
    public readonly int[] capdo = new int[LimitOfDifficulty];

    /// <summary>The pool, band by band.</summary>
    public InfoLevel[] ENDLESS = [];

    /// <summary>The endless level as it was last drawn.</summary>
    public InfoLevel ENDLESSGHEP = new();

    /// <summary>The permutation that was last drawn.</summary>
    public int[] sau = [];

    /// <summary>Draws a new endless level: five waves from each band, in random order. It renumbers the pool's records.</summary>
    public void XepRanDom()
    {
        controller.isEndLess = true;
        ENDLESS = new InfoLevel[LimitOfDifficulty];
        for (var band = 0; band < LimitOfDifficulty; band++)
        {
            ENDLESS[band] = InfoLevel.Gather(infomationlevel, wave => wave.Difficulty == band);
            capdo[band] = capdoga[band] + capdothienthach[band] + capdoBoss[band];

            // After a broken reading the counters fall short of the group, so the group decides.
            var waves = ENDLESS[band].Waves.ToList();
            RandomDS(0, waves.Count);
            foreach (var (wave, id) in waves.Zip(sau))
                wave.ID = id;
        }

        ENDLESSGHEP = InfoLevel.Gather(ENDLESS, wave => wave.ID < WavesPerBand);
        foreach (var wave in ENDLESSGHEP.Waves)
            wave.ID += WavesPerBand * (wave.Difficulty - 1);
    }

    /// <summary>Fills <see cref="sau"/> with <paramref name="count"/> numbers from <paramref name="start"/> up, shuffled.</summary>
    public void RandomDS(int start, int count)
    {
        sau = [.. Enumerable.Range(start, count)];
        Random.Shuffle(sau);
    }

    protected override void OnCreate() => ReadXML();

    protected override void OnRead() => ImPortXML();
}
