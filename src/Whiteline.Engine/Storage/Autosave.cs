namespace Whiteline.Engine.Storage;

/// <summary>Loads a store and keeps its file up to date without holding up a frame. The player is told of any trouble.</summary>
public sealed class Autosave : IDisposable
{
    public const string MendedNotice = "A part of your save could not be read. The rest was kept.";
    public const string RecoveredNotice = "Your save could not be read. The last good copy was loaded.";
    public const string LostNotice = "Your save could not be read and was set aside. Starting afresh.";
    public const string FailedNotice = "Your progress could not be saved. Is the disk full or read-only?";
    public const string SavedAgainNotice = "Your progress is being saved again.";

    /// <summary>The least time between two writes. It leaves the rest of a second for a slow frame and the disk.</summary>
    private const float Interval = 0.5f;

    private const long Unsaved = -1;

    private readonly SaveFile file;
    private readonly Notices notices;
    private readonly Action<string> errorLog;
    private Task writing = Task.CompletedTask;
    private float sinceLastWrite = Interval;

    // A write in progress has these to itself; the game's thread looks at them only once it is complete.
    private long savedRevision;
    private bool failing;

    public Autosave(IFolder folder, Notices notices, Action<string> errorLog)
    {
        this.notices = notices;
        this.errorLog = errorLog;
        file = new SaveFile(folder);
        (Store, var condition) = file.Load();
        savedRevision = condition == SaveCondition.Intact ? Store.Revision : Unsaved;
        if (NoticeOf(condition) is { } notice) notices.Post(notice);
    }

    public Store Store { get; }

    /// <summary>Call it between frames, so that all the changes of a purchase are saved together.</summary>
    public void Update(float realSeconds)
    {
        sinceLastWrite += realSeconds;
        if (sinceLastWrite >= Interval && writing.IsCompleted && Store.Revision != savedRevision) BeginWrite();
    }

    /// <summary>Returns when everything has been written, or has failed to be.</summary>
    public void Flush()
    {
        writing.Wait();
        if (Store.Revision != savedRevision) BeginWrite();
        writing.Wait();
    }

    public void Dispose() => Flush();

    private static string? NoticeOf(SaveCondition condition) => condition switch
    {
        SaveCondition.Mended => MendedNotice,
        SaveCondition.Recovered => RecoveredNotice,
        SaveCondition.Lost => LostNotice,
        _ => null,
    };

    private void BeginWrite()
    {
        var (content, revision) = (SaveFormat.Encode(Store), Store.Revision);
        sinceLastWrite = 0f;

        // A thread of its own: the pool may be busy with meshes for seconds.
        writing = Task.Factory.StartNew(() => Write(content, revision), TaskCreationOptions.LongRunning);
    }

    private void Write(byte[] content, long revision)
    {
        try
        {
            file.Write(content);
            if (failing) notices.Post(SavedAgainNotice);
            (savedRevision, failing) = (revision, false);
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            if (failing) return;

            failing = true;
            notices.Post(FailedNotice);
            errorLog($"The save could not be written: {error.Message}");
        }
    }
}
