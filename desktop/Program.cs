/*
 * Chooses between help, the server alone and the game; a help flag anywhere wins over the rest.
 */
using Quillon;
using Quillon.Desktop;

return Command.Run(() =>
{
    if (args.Any(argument => argument is "--help" or "-h"))
        Console.Write(Help.Text());
    else if (args is ["server", .. var arguments])
        Launcher.Serve(SettingsReader.Read(arguments));
    else
        Launcher.Play(SettingsReader.Read(args), SceneNames.StartUp);
});
