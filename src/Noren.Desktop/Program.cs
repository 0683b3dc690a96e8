/*
 * Passes the arguments on with a launch callback; the result becomes the exit code.
 */
using Noren.Content;
using Noren.Desktop.Launching;

return CommandLine.Run(args, options => Launcher.Run(options, NorenGame.Install));
