using System.CommandLine;

namespace Vorlakin.Playtest;

/// <summary>Prints where every enemy of one wave is, ten times a second, through its entrance and the start of its sway.</summary>
internal sealed class TraceVerb : IVerb
{
    private const int SamplesPerSecond = 10;
    private const int Seconds = 30;

    public Command Describe()
    {
        var formation = new Option<int>("--formation") { Description = "The formation type, 1 to 50.", HelpName = "N", Required = true };
        formation.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is < 1 or > FormationTable.LastType)
                given.AddError($"The formation must be between 1 and {FormationTable.LastType}.");
        });

        var command = new Command("trace", "The positions of one wave's enemies, with nobody firing.") { formation };
        command.SetAction(given => Run(given.GetRequiredValue(formation)));
        return command;
    }

    private static void Run(int type)
    {
        using var run = GameRun.AtHome();
        var wave = new WaveRehearsal(run).Spawn(type).Fly();
        for (var sample = 0; sample <= Seconds * SamplesPerSecond; sample++)
        {
            var groups = wave.Groups.Select(group => group.Select(enemy => new[] { Round(enemy.Position.X), Round(enemy.Position.Y) }));
            Report.Result(new { t = (double)sample / SamplesPerSecond, groups });
            run.Wait(1f / SamplesPerSecond);
        }
    }

    // Adding zero turns a negative zero into a plain one.
    private static double Round(float value) => Math.Round(value, 4) + 0;
}
