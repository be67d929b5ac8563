using System.CommandLine;
using System.Text.Json;

namespace Vorlakin.Playtest;

/// <summary>One verb of the tool. Every class that implements this is found and offered: there is no list to extend.</summary>
public interface IVerb
{
    /// <summary>The verb's name, options and action. The action returns the exit code.</summary>
    Command Describe();
}

/// <summary>Progress goes to standard error; results go to standard output, one JSON object a line.</summary>
public static class Report
{
    public static void Progress(string text) => Console.Error.WriteLine(text);

    /// <summary>Prints an object's properties in camel case.</summary>
    public static void Result(object line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
}

internal static class Program
{
    /// <summary>One of each class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    private static int Main(string[] args)
    {
        var command = new RootCommand("Plays, pictures and measures Vorlakin for its developers.");
        foreach (var verb in All<IVerb>())
            command.Add(verb.Describe());
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
