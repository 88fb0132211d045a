/*
 * Hands the arguments to the matching subcommand and returns its result as the exit code.
 */
using System.CommandLine;
using Whiteline.Playtest.Gallery;

return new RootCommand("Plays, checks and photographs Whiteline.")
{
    PlayCommand.CreateList(),
    PlayCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
}.Parse(args).Invoke();
