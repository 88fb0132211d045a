using System.CommandLine;
using Whiteline.Playtest.Gallery;

return new RootCommand("Plays, checks and photographs Whiteline.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
