/*
 * Plays the same level with the same seed under the machine's culture and a foreign one, and
 * expects equal records.
 */
using System.Globalization;

namespace Vorlakin.Game.Tests;

/// <summary>The machine's number and date formats reach nothing that the game parses, stores or decides.</summary>
public class LocaleTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void A_play_goes_the_same_under_another_culture(string culture)
    {
        var here = new Play(3, Seed: 4).Run();
        var outside = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            var there = new Play(3, Seed: 4).Run();

            Assert.Equal(Outcome.Won, here.Result);
            // WallSeconds is real time and differs between runs, so both are zeroed before the
            // records are compared.
            Assert.Equal(here with { WallSeconds = 0 }, there with { WallSeconds = 0 });
        }
        finally
        {
            // The culture must be restored even after a failure, or later code here would inherit
            // it.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = outside;
        }
    }
}
