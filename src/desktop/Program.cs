/*
 * Reads the command line into a Launch, plays it on the calling thread and turns the outcome into
 * the exit code. Main hands the parsed options to Run through the root command's action, so play
 * starts only when the arguments parse. Run returns 0 once play ends, and 1 after telling the
 * player of a failure it expects; other exceptions pass through it.
 */
using System.CommandLine;
using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the save, the log and the built-in service's database.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var seed = new Option<int?>("--seed") { Description = "The seed of the random source, for a game that can be repeated.", HelpName = "N" };
        var service = new Option<Uri>("--service")
        {
            Description = "The address of a service to use in place of the built-in one.",
            HelpName = "URL",
            CustomParser = ParseAddress,
        };

        var command = new RootCommand("Vorlakin: a shoot-'em-up against space chickens.") { data, seed, service };
        // Only a missing seed is null, so --seed 0 stays 0; without one, a non-negative seed is
        // drawn.
        command.SetAction(given => Run(
            new Launch(given.GetRequiredValue(data), given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(service))));

        // The window belongs on the main thread, and the launch sees to signals itself.
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static Uri? ParseAddress(System.CommandLine.Parsing.ArgumentResult given)
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        // The error keeps the action from running, so the null returned here is never mistaken for
        // the built-in service.
        given.AddError($"--service needs an http or https address, not \"{given.Tokens[0].Value}\".");
        return null;
    }

    private static int Run(Launch launch)
    {
        try
        {
            launch.Play();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            // Without an inner exception the last part is empty, and TrimEnd drops the space left
            // before it.
            Console.Error.WriteLine($"Vorlakin cannot open its window. {exception.Message} {exception.InnerException?.Message}".TrimEnd());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ContentException)
        {
            Stop(exception.Message);
        }

        return 1;
    }

    /// <summary>A game started from an icon has no terminal, so the reason goes into a box on the screen too.</summary>
    private static void Stop(string reason)
    {
        Console.Error.WriteLine($"Vorlakin cannot start. {reason}");
        Sdl.ShowError("Vorlakin cannot start", reason);
    }
}
