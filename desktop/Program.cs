/*
 * Hands the launcher the arguments and returns its result as exit code.
 */
using Lumbrook.Content;
using Lumbrook.Desktop;

return Launcher.Run(args, () => LumbrookApp.Definition);
