using Quillon.Desktop;
using Quillon.Tools;

return Command.Run(() =>
{
    switch (args)
    {
        case ["gallery", var folder, .. var rest] when !folder.StartsWith("--"):
            Gallery.Write(folder, rest);
            break;
        default:
            throw new StartException("Usage: ./run gallery DIR [TOUR...] [--size=540x960] | ./run selftest | ./run scene NAME");
    }
});
