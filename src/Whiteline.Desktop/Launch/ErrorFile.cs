namespace Whiteline.Desktop.Launch;

/// <summary>Writes errors to the console and to a file beside the save. Any thread may report.</summary>
internal sealed class ErrorFile(string folder, TextWriter console)
{
    public const string Name = "errors.log";

    /// <summary>A file that has grown past this is begun again by the next run that has something to say.</summary>
    private const long LongestFile = 1 << 20;

    private const int MostErrorsInARun = 200;

    private readonly Lock gate = new();
    private readonly HashSet<string> reported = [];

    public bool HasErrors
    {
        get
        {
            lock (gate) return reported.Count > 0;
        }
    }

    /// <summary>Each error is written once: one that comes in every frame must not fill the disk or bury the rest.</summary>
    public void Report(string message)
    {
        lock (gate)
        {
            if (reported.Count >= MostErrorsInARun || !reported.Add(message)) return;

            console.WriteLine(message);
            try
            {
                var file = new FileInfo(Path.Combine(folder, Name));
                if (reported.Count == 1 && file is { Exists: true, Length: > LongestFile }) file.Delete();
                File.AppendAllLines(file.FullName, [$"{DateTime.Now:s} {message}"]);
            }
            catch (Exception error) when (DiskFolder.IsDiskError(error))
            {
                // The disk may be the very thing that is being complained of, and the console has the message.
            }
        }
    }
}
