/*
 * Matches the whole argument list to choose what runs and the exit code, so an extra argument or
 * an empty DIR falls to the default and gives 2.
 */
using Floe.Desktop;

const string usage = """
    Floe: live as a polar bear in an open arctic world.

      --save-dir DIR   keep the save in DIR instead of your data folder
      --help           show this and leave
    """;

switch (args)
{
    case []:
        return Launcher.Run(SaveFolder.DefaultPath);
    case ["--save-dir", { Length: > 0 } folder]:
        return Launcher.Run(folder);
    case ["--help" or "-h"]:
        Messages.Inform(usage);
        return 0;
    default:
        Messages.Warn($"Floe does not understand \"{string.Join(' ', args)}\". Try --help.");
        return 2;
}
