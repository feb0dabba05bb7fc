using Quillon.Desktop;
using Quillon.Tools;

const string Usage = "Usage: ./run gallery DIR [TOUR...] [--size=540x960] | ./run selftest | ./run scene NAME [--Key=Value...]";

return Command.Run(() =>
{
    switch (args)
    {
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
        case ["scene", ..]:
            throw new StartException($"Name a scene: {string.Join(", ", TestScenes.Names)}.");
        default:
            throw new StartException(Usage);
    }
});
