using System.Diagnostics;

namespace Quillon.Benchmarks;

/// <summary>Runs a part of a measurement in a process of its own, so that it starts cold and its memory is its own.</summary>
static class Child
{
    public const string Flag = "--child";

    /// <summary>What a child can be asked to do, by name, with the arguments after the name.</summary>
    public static IReadOnlyDictionary<string, Action<string[]>> Parts { get; } = new Dictionary<string, Action<string[]>>
    {
        [StartToField.ChildName] = arguments => StartToField.Play(arguments[0]),
        [LongRun.ChildName] = LongRun.Play,
        [ScreenLeaks.ChildName] = _ => ScreenLeaks.Play(),
    };

    /// <summary>Starts this program again with the arguments after <see cref="Flag"/>.</summary>
    public static Process Start(IDictionary<string, string>? environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(Child).Assembly.Location);
        start.ArgumentList.Add(Flag);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
            start.Environment[key] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs it to its end and gives the number that it printed last.</summary>
    public static double Run(params string[] arguments)
    {
        using var child = Start(null, arguments);
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', arguments)} failed: {errors.GetAwaiter().GetResult()}{output}");
        return double.Parse(output.Trim().Split('\n')[^1], System.Globalization.CultureInfo.InvariantCulture);
    }
}
