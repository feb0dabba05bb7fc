/*
 * Dispatches the command line of the tools: the first pattern that fits the arguments runs its
 * tool, and anything else ends in the usage text. Failures are raised as StartException inside
 * Command.Run, whose result becomes the exit code.
 */
using Quillon.Desktop;
using Quillon.Tools;

const string Usage = "Usage: ./run gallery DIR [TOUR...] [--size=540x960] | ./run selftest | ./run scene NAME [--Key=Value...]"
    + " | ./run randomplay FIRST_SEED COUNT [ACTIONS]";

return Command.Run(() =>
{
    switch (args)
    {
        // A folder beginning with two dashes falls through to the usage, so a misplaced option
        // never becomes a directory.
        case ["gallery", var folder, .. var rest] when !folder.StartsWith("--"):
            Gallery.Write(folder, rest);
            break;
        case ["selftest"]:
            if (!SelfTest.Run(Console.Out))
                throw new StartException("The self-test failed.");
            break;
        case ["scene", var name, .. var settings] when TestScenes.Names.Contains(name):
            Launcher.Play(SettingsReader.Read(settings), name, services => services.AddTestScenes());
            break;
        case ["randomplay", var first, var count, .. var rest] when int.TryParse(first, out var seed) && int.TryParse(count, out var seeds):
            const int DefaultActions = 300;
            // The action count is read only when exactly one argument follows; with none, 300
            // applies.
            if (RandomPlayRun.Run(seed, seeds, rest is [var actions] ? int.Parse(actions, System.Globalization.CultureInfo.InvariantCulture) : DefaultActions, Console.Out) > 0)
                throw new StartException("Some seeds failed.");
            break;
        case ["window-journey", var program]:
            using (var journey = new WindowJourney(program, Console.Out))
                journey.Run();
            break;
        // Reached when the name is missing or unknown, so it must stay below the case that plays a
        // scene.
        case ["scene", ..]:
            throw new StartException($"Name a scene: {string.Join(", ", TestScenes.Names)}.");
        default:
            throw new StartException(Usage);
    }
});
