/*
 * Passes the arguments and the session to the command line, whose result becomes the exit code.
 */
using FinToFur;

return CommandLine.Run(args, Session.Play);
